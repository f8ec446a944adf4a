namespace Orrery.Game.Tests.UI;

public sealed class TemplateLanguageTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Empty(OrreryGame.Catalog);

    static LanguageManager Manager => LanguageManager.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("a = Hello = World\r\n", TextCaseComponent.None, "Hello = World")]
    [InlineData("no separator\n\r = no key\n\ra\tb=c", TextCaseComponent.UpperCase, "B=C")]
    [InlineData(@"a = hello\nworld", TextCaseComponent.CamelCase, "Hello\nWorld")]
    [InlineData("b = other", TextCaseComponent.None, "a")]
    public void ALabelShowsItsKeysTextInItsCaseOrElseTheKey(string file, TextCaseComponent letters, string shown)
    {
        Manager.LoadAllLanguages([file]);
        Manager.InitLanguage();
        var label = Scene.Add(Value("a").With(new LocalizeHelper(caseSelect: letters)));
        host.Step();
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void AKeyThatComesTwiceStopsTheReading()
    {
        Assert.Equal(
            "Error Key: a", Assert.Throws<InvalidDataException>(() => Manager.LoadAllLanguages(["a=1\na=2\nb=3"])).Message);
        Assert.Equal(["1"], Manager.GetLanguage(LanguageType.English)!.Values);
    }

    [Theory]
    [InlineData("fr", null, LanguageType.English)]
    [InlineData("vi", null, LanguageType.Vietnamese)]
    [InlineData("en", LanguageType.Vietnamese, LanguageType.Vietnamese)]
    [InlineData("vi", LanguageType.Thai, LanguageType.English)]
    public void TheStartLanguageIsTheChosenOrTheDevicesIfItIsSupported(string device, LanguageType? chosen, LanguageType language)
    {
        if (chosen is not null)
        {
            Manager.SetLanguage(chosen.Value);
            Manager.SetLanguageSelected();
        }

        host.Quit();
        host.DeviceLanguage = device;
        host.Launch();
        Manager.InitLanguage();
        Assert.Equal(language, Localize.CurrentLanguage);
    }

    [Fact]
    public void TheReportFindsMissingKeysAndTokensAndNoneInThePackagedFiles()
    {
        Manager.LoadAllLanguages(Manager.PackagedFiles);
        Assert.Equal(("", 0), (Manager.LogLanguge(), host.Logged.Count));

        Manager.LoadAllLanguages(["a={0} gems\nb=two", "a=ngọc"]);
        Assert.Equal("Key: (a) \n  (Vietnamese) \n", Manager.LogLanguge());
        Assert.Equal("Missing key (b) in languge (Vietnamese)", Assert.Single(host.Logged).Text);
    }
}
