namespace Orrery.Game.UI;

/// <summary>
/// The template menus' own texts, apart from the game's sheet. As a component it only tells whether its key has one.
/// </summary>
public sealed class Localize(string localizationKey) : Component
{
    public const string Not_enough_skill_point = "not_enough_skill_point";
    public const string Level_up = "level_up";
    public const string Required_skill_point = "required_skill_point";
    public const string Lv = "lv";
    public const string Unlocked_at_lv = "unlocked_at_lv";
    public const string Not_enough_gems = "not_enough_gems";
    public const string Skill_point = "skill_point";
    public const string Stage = "stage";
    public const string Level = "level";
    public const string Feature_is_coming_soon = "feature_is_coming_soon";

    public static ref DictionaryOfStringAndString CurrentLanguageStrings =>
        ref PerRun.Object(() => new DictionaryOfStringAndString());

    /// <summary>A language that has no table has no texts.</summary>
    public static LanguageType CurrentLanguage
    {
        get => currentLanguage;
        set
        {
            currentLanguage = value;
            CurrentLanguageStrings = LanguageManager.Instance.GetLanguage(value) ?? [];
        }
    }

    public static LanguageType PlayerLanguage => LanguageManager.Instance.selectedLanguage;

    public bool IsLocalized { get; private set; }

    static ref LanguageType currentLanguage => ref PerRun.Value(LanguageType.Unknown);

    /// <summary>The text of a key in the current language; empty when it has none.</summary>
    public static string GetLocalizedString(string key) => CurrentLanguageStrings.GetValueOrDefault(key, "").Replace(@"\n", "\n");

    /// <param name="allTexts">The components to bring up to date; by default all that exist.</param>
    public static void SetCurrentLanguage(LanguageType language, IEnumerable<Localize>? allTexts = null)
    {
        CurrentLanguage = language;
        foreach (var text in allTexts ?? Scene.Root.GetAll<Localize>())
            text.Check();
    }

    protected override void OnEnable() => Check();

    void Check() =>
        IsLocalized = CurrentLanguage != LanguageType.Unknown && IsRunning && CurrentLanguageStrings.ContainsKey(localizationKey);
}
