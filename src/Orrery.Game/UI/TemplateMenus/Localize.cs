namespace Orrery.Game.UI;

/// <summary>The template menus' own texts, apart from the game's sheet.</summary>
public sealed class Localize : Component
{
    public static ref DictionaryOfStringAndString CurrentLanguageStrings => ref PerRun.Object(() => new DictionaryOfStringAndString());

    /// <summary>The text of a key in the current language; empty when it has none.</summary>
    public static string GetLocalizedString(string key) => CurrentLanguageStrings.GetValueOrDefault(key, "").Replace(@"\n", "\n");
}
