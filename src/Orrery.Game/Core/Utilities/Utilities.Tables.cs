/*
 * Turns separated text into rows of cells, lists of lines, or a dictionary keyed by first cell,
 * and looks values up in that dictionary. Text comes from the caller, a resource or a file, and
 * SplitTable cuts it at line feeds and then at a comma or tab. NonEmpty filters both cells and
 * lines, so positions count only what is left: "a,,b" has "b" at index 1.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane;

// Text tables. There is no quoting, trimming or header, and empty cells are dropped.
public static partial class Utilities
{
    public const char SPLIT_CHAR_TAB = '\t', SPLIT_CHAR_SPACE = ' ', SPLIT_CHAR_COMMA = ',', SPLIT_CHAR_NEW_LINE = '\n';

    public static string? ReadAllText_Resources(string path) => Resources.Find<string>(path);

    public static List<List<string>>? ReadCSV_FromText_WithSplit(string? text) => SplitTable(text, SPLIT_CHAR_COMMA);

    /// <summary>
    /// A missing resource gives null here, whereas the ReadExcelFormat readers throw for a missing
    /// source.
    /// </summary>
    public static List<List<string>>? ReadCSV_FromResources_WithSplit(string path) =>
        ReadCSV_FromText_WithSplit(ReadAllText_Resources(path));

    /// <summary>The rows of tab-separated text.</summary>
    public static List<List<string>>? ReadExcelFormat(string? text) => SplitTable(text, SPLIT_CHAR_TAB);

    public static List<List<string>>? ReadExcelFormat_FromResources(string path) =>
        ReadExcelFormat(ReadAllText_Resources(path) ?? throw new FileNotFoundException("filepath: " + path));

    /// <summary>
    /// Only a null text throws; a file that is there but empty gives null from SplitTable.
    /// </summary>
    public static List<List<string>>? ReadExcelFormat_FromFile(string path) =>
        ReadExcelFormat(ReadAllTextSafe(path) ?? throw new FileNotFoundException("filepath: " + path));

    /// <summary>The remaining cells of each row, under its first. The first row with a key counts.</summary>
    public static Dictionary<string, List<string>>? CreateDictionaryFromCSVContent(string? text)
    {
        if (ReadCSV_FromText_WithSplit(text) is not { Count: > 0 } rows)
            return null;

        // For "hp,10,20" the entry is "hp" with the cells 10 and 20, so column 0 later means 10.
        var table = new Dictionary<string, List<string>>();
        foreach (var row in rows)
        {
            // A row with a key alone is passed over silently, while a repeated key is logged and
            // its row dropped.
            if (row.Count > 1 && !table.TryAdd(row[0], row[1..]))
                LogError("[CreateDictionaryFromCSVContent] already has key: " + row[0]);
        }

        return table;
    }

    /// <summary>A cell's text. Column 0 is the one after the key.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetValueFromCSVDictionary(
        IReadOnlyDictionary<string, List<string>>? table, string key, string? defaultValue, int column = 0) =>
        Get(table?.GetValueOrDefault(key), column, defaultValue);

    public static float GetValueFromCSVDictionary(
        IReadOnlyDictionary<string, List<string>>? table, string key, float defaultValue, int column = 0)
    {
        // The null default lets a missing cell be told from one that is no number: only the second
        // is logged, though both end in defaultValue.
        var cell = GetValueFromCSVDictionary(table, key, null, column);
        if (cell is not null && ParseFloat(cell) is null)
            LogError($"[GetValueFromCSVDictionary] can not cast [{cell}] to {typeof(float)}");
        return Parse(cell, defaultValue);
    }

    /// <summary>The lines of a file that are not empty.</summary>
    public static List<string>? ReadCSV(string path, bool skipFirstLine = false) => FileExist(path)
        ? NonEmpty(File.ReadLines(path), skipFirstLine)
        : Failed<List<string>>("(ReadCSV) Not found find at: " + path);

    /// <summary>
    /// Gives whole lines, not cells; splitting them at a separator is left to the caller.
    /// </summary>
    public static List<string>? ReadCSV_FromText(string? text, bool skipFirstLine = false) => IsValid(text)
        ? NonEmpty(text.Split(SPLIT_CHAR_NEW_LINE), skipFirstLine)
        : Failed<List<string>>("(ReadCSVFromText) Text is null!");

    public static List<string>? ReadCSV_FromResources(string path, bool skipFirstLine = false) =>
        ReadCSV_FromText(ReadAllText_Resources(path), skipFirstLine);

    /// <summary>
    /// The skip comes before the filter, so a blank first line uses it up and the first line with
    /// text is kept.
    /// </summary>
    static List<string> NonEmpty(IEnumerable<string> texts, bool skipFirst = false) =>
        [.. texts.Skip(skipFirst ? 1 : 0).Where(IsValid)];

    static List<List<string>>? SplitTable(string? text, char separator)
    {
        if (IsNullOrEmpty(text))
            return null;

        // A line of separators alone, such as ",,", becomes a row without cells and is removed
        // below, so row indexes can differ from line numbers.
        var rows = text.Split(SPLIT_CHAR_NEW_LINE).Select(line => NonEmpty(line.Split(separator)));
        return [.. rows.Where(row => row.Count > 0)];
    }
}
