using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane;

/// <summary>Every text that the player reads, by id, in the current language. An id is the English text itself.</summary>
public sealed partial class TextMan(TextMan.Data? data = null) : SingletonPersistentStatic<TextMan>
{
    public const string LanguageKey = "languageidx";

    readonly Data data = data ?? new Data(TextSheets.ReadAll());
    readonly HashSet<string> reportedMissing = [];

    /// <summary>The language: 0 English, 1 Spanish, 2 Russian.</summary>
    public static ref int LangIndex => ref PerRun.Value(0);

    public static ref bool Inited => ref PerRun.Value(false);

    public bool WarningIfNotFound { get; init; } = true;

    /// <summary>The text of an id; failing that the default, or else the id itself.</summary>
    public static string Get(string id, string? defaultText = null)
    {
        CheckInit();
        if (Instance.data.Get(id) is { } text)
            return text;

        // A number or a sign reads the same in every language.
        if (id.Any(char.IsLetter) && Instance.WarningIfNotFound && Instance.reportedMissing.Add(id))
            Log.Warning("TextMan not found id = " + id);
        return defaultText ?? id;
    }

    /// <summary>The text of what may be an id; anything else is taken for a finished text, and is not reported.</summary>
    public static string GetIfId(string idOrText)
    {
        CheckInit();
        return Instance.data.Get(idOrText) ?? idOrText;
    }

    /// <summary>The text of an id with its placeholders filled.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(id), values);

    /// <summary>Changes to a language, remembers it, and has the labels fill themselves again.</summary>
    public static void SetLanguage(int index)
    {
        LangIndex = index;
        Prefs.SetInt(LanguageKey, index);
        foreach (var label in Scene.Root.GetAll<LocalizedText>())
            label.ReUpdate();
    }

    /// <summary>Asks the translation service about a text and logs its reply.</summary>
    public static IEnumerator<Wait> Process(string targetLang, string sourceText) => Translator.Process(targetLang, sourceText);

    protected override void OnCreate()
    {
        base.OnCreate();
        data.CheckAndParseSheetToArray();
        Inited = true;
    }
}
