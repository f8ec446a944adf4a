/*
 * Tests how language files are read, how a label gets its text, which language the game starts in,
 * and the report on incomplete translations. The tests pass file contents as strings, one for each
 * language with English first. LoadAllLanguages has to come before the labels or the report can
 * use them. The manager is a shared instance, looked up again at each use because a test may
 * relaunch the host.
 */
namespace Orrery.Game.Tests.UI;

public sealed class TemplateLanguageTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Empty(OrreryGame.Catalog);

    static LanguageManager Manager => LanguageManager.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first separator splits a line, and it may be a tab: "a = Hello = World" keeps its second
    /// sign, and a, tab, "b=c" gives "b=c" for the key a. Lines without a separator or a key are
    /// skipped, a written \n becomes a line break, and an unknown key is shown itself.
    /// </summary>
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
        // What was read before the repeated key stays, with its first value. Neither the second
        // value nor the line after it is taken in.
        Assert.Equal(["1"], Manager.GetLanguage(LanguageType.English)!.Values);
    }

    /// <summary>
    /// A supported choice beats the device's language. A chosen language without support falls back
    /// to English, even on a Vietnamese device.
    /// </summary>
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

        // The choice has to survive a real restart, and the device's language is set in between so
        // that only the new launch sees it.
        host.Quit();
        host.DeviceLanguage = device;
        host.Launch();
        Manager.InitLanguage();
        Assert.Equal(language, Localize.CurrentLanguage);
    }

    // Missing keys are logged for a language whose table is shorter than the first one alone, and such a language's
    // translations are not checked for tokens beyond its length.
    [Theory]
    [InlineData("a={0} gems\nb=two", "a=ngọc", "Key: (a) \n  (Vietnamese) \n", "Missing key (b) in languge (Vietnamese)")]
    [InlineData("a=x\nb={0}", "b=y", "", "Missing key (a) in languge (Vietnamese)")]
    [InlineData("a=1\nb=2", "a=1\nc=3", "", null)]
    [InlineData("a=1\nb={1}", "a=1\nc=3", "Key: (b) \n  (Vietnamese) \n", null)]
    public void TheReportFindsMissingKeysAndTokens(string english, string vietnamese, string report, string? logged)
    {
        Manager.LoadAllLanguages([english, vietnamese]);
        // A key is reported when its translation lacks a token of the English text, as "a=ngọc"
        // lacks {0}. A key absent from a table of equal length is reported too if its English text
        // has a token, as with {1} in the last case.
        Assert.Equal(report, Manager.LogLanguge());
        Assert.Equal(logged is null ? [] : [logged], host.Logged.Select(line => line.Text));
    }

    [Fact]
    public void ThePackagedFilesGiveNoReport()
    {
        Manager.LoadAllLanguages(Manager.PackagedFiles);
        Assert.Equal(("", 0), (Manager.LogLanguge(), host.Logged.Count));
    }
}
