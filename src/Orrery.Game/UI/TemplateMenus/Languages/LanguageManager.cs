namespace Orrery.Game.UI;

/// <summary>
/// The template menus' language. A scene that uses them calls <see cref="LoadAllLanguages"/> and <see cref="InitLanguage"/>.
/// </summary>
public sealed class LanguageManager : SingletonMonoDontDestroy<LanguageManager>
{
    public const string KeyIsSelectedLanguage = "IsSelectedLanguage";
    public const string KeySelectedLanguage = "SelectedLanguage";

    // In the order of LanguageType.
    const string LanguageCodes = "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is "
        + "id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi";

    public TypeFont typeFont;
    public LanguageType selectedLanguage = LanguageType.English;

    /// <summary>The languages that have a file, in the order of the files.</summary>
    public LanguageType[] listLanguageName = [LanguageType.English, LanguageType.Vietnamese];

    public LanguageType[] LanguageSupported = [LanguageType.Vietnamese, LanguageType.English];
    public LanguageData[] languageData = [];

    /// <summary>The tokens that a translation must have if, and only if, the first language's text has them.</summary>
    public List<string> keyDebugs = ["{0}", "{1}", @"\n"];

    /// <summary>The files that the game ships with, for <see cref="LoadAllLanguages"/>.</summary>
    public string?[] PackagedFiles => [.. listLanguageName.Select(language => Resources.Find<string>($"Menu-Texts-{language}"))];

    static LanguageType DeviceLanguage =>
        Array.IndexOf(LanguageCodes.Split(' '), Application.Machine.Language) is >= 0 and var index
            ? (LanguageType)index
            : LanguageType.Unknown;

    public void LoadAllLanguages(IReadOnlyList<string?> datas)
    {
        languageData =
            [.. listLanguageName.Select(language => Resources.Load<Node>($"Localization/{language}").Get<LanguageData>()!)];
        foreach (var (table, file) in languageData.Zip(datas))
            table.SetData(file);
    }

    public void InitLanguage()
    {
        if (IsSelectedLanguage())
            LoadSelectedLanguage();
        else
            selectedLanguage = SupportedOrEnglish(DeviceLanguage);
        SetLanguage(selectedLanguage);
    }

    public void InitLanguageAtSceneLoadData() => InitLanguage();

    /// <summary>Asks only once, whether or not the player answers.</summary>
    public void OpenAskSelectLanguage()
    {
        if (IsSelectedLanguage())
            return;

        PopupManager.Instance.ShowPopup(PopupType.SelectLanguage);
        SetLanguageSelected();
    }

    public bool IsSelectedLanguage() => Prefs.GetInt(KeyIsSelectedLanguage) == 1;

    public void SetLanguageSelected() => Prefs.SetInt(KeyIsSelectedLanguage, 1);

    public void LoadSelectedLanguage() => selectedLanguage = SupportedOrEnglish((LanguageType)Prefs.GetInt(KeySelectedLanguage));

    public bool CheckSupport(LanguageType language) => LanguageSupported.Contains(language);

    public void SetLanguage(LanguageType language)
    {
        UpdateTypeFont(language);
        Localize.SetCurrentLanguage(language);
        selectedLanguage = language;
        Prefs.SetInt(KeySelectedLanguage, (int)language);
    }

    public DictionaryOfStringAndString? GetLanguage(LanguageType language) =>
        Array.Find(languageData, data => data.language == language)?.GetData();

    /// <summary>One font serves every language.</summary>
    public void UpdateTypeFont(LanguageType language) => typeFont = TypeFont.Standard;

    /// <summary>
    /// Logs the keys that an incomplete language lacks, and reports those whose translations in the other languages differ from
    /// the first language in a token. A language is incomplete once its table is shorter than the place of a key of the first;
    /// from there on its translations are not checked for tokens.
    /// </summary>
    public string LogLanguge()
    {
        if (languageData is not [var first, .. var others])
            return "";

        var incomplete = new HashSet<LanguageData>();
        var report = "";
        foreach (var (place, (key, text)) in first.GetData().Index())
        {
            var differing = "";
            foreach (var other in others)
            {
                var table = other.GetData();
                if (table.Count <= place)
                    incomplete.Add(other);
                else if (keyDebugs.Exists(token =>
                    text.Contains(token) != (table.TryGetValue(key, out var translation) && translation.Contains(token))))
                    differing += $"  ({other.Node.Name}) \n";
            }

            report += differing == "" ? "" : $"Key: ({key}) \n{differing}";
        }

        foreach (var other in others.Where(incomplete.Contains))
        {
            foreach (var key in first.GetData().Keys.Where(key => !other.GetData().ContainsKey(key)))
                Log.Info($"Missing key ({key}) in languge ({other.Node.Name})");
        }

        return report;
    }

    protected override void OnCreate() => className = nameof(LanguageManager);

    [Resource("Managers/LanguageManager")]
    static Node Build() => new("", new LanguageManager());

    LanguageType SupportedOrEnglish(LanguageType language) => CheckSupport(language) ? language : LanguageType.English;
}
