namespace Orrery.Game.UI;

/// <summary>The texts of one language, from a file whose lines are a key, a tab or "=", and a value.</summary>
public sealed class LanguageData(LanguageType language) : Component
{
    public readonly LanguageType language = language;

    readonly DictionaryOfStringAndString currentLanguageStrings = [];

    public DictionaryOfStringAndString GetData() => currentLanguageStrings;

    /// <exception cref="InvalidDataException">A key comes twice. What was read before it stays.</exception>
    public void SetData(string? data)
    {
        if (data is null)
            return;

        currentLanguageStrings.Clear();
        foreach (var line in data.Split('\n'))
        {
            if (line.Split(['\t', '='], 2, StringSplitOptions.TrimEntries) is not [var key, var value] || key == "")
                continue;

            if (!currentLanguageStrings.TryAdd(key, value))
            {
                Log.Error("Error Key: " + key);
                throw new InvalidDataException("Error Key: " + key);
            }
        }
    }

    [Resource("Localization/")]
    static Node? Build(string name) =>
        Enum.TryParse(name, out LanguageType language) ? new Node(name, new LanguageData(language)) : null;
}
