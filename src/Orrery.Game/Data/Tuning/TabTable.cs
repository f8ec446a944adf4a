using System.Globalization;

namespace Orrery.Game.Data;

/// <summary>Reads the tab-separated tables, whose first line is a header.</summary>
static class TabTable
{
    public static string Plain(string path) => Resources.Find<string>(path) ?? "";

    public static string Enciphered(string path) =>
        Plain(path) is { Length: > 0 } text ? EncryptionHelper.Decrypt(text, useHashing: true) : "";

    /// <summary>Hands over each line in turn. One that does not hold its numbers is logged, and ends the reading.</summary>
    /// <returns>Whether the whole table was read.</returns>
    public static bool Read(string path, string text, Action<Line> take)
    {
        if (text == "")
        {
            Log.Error($"Path sai: {path}");
            return false;
        }

        try
        {
            foreach (var line in FileHelper.ReadCSVFromText(text, removeFirstLine: true) ?? [])
                take(new Line(line.Split('\t')));
            return true;
        }
        catch (FormatException failure)
        {
            Log.Error($"{path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Reads a table of one kind of row into a list. A repeated header, or a line of one cell, is skipped.</summary>
    public static bool ReadRows<T>(string path, string text, string header, List<T> rows, Func<Line, T> parse) =>
        Read(path, text, line =>
        {
            if (line.IsRow(header))
                rows.Add(parse(line));
            else
                Log.Error("(Level Player) Column is missing");
        });

    public readonly record struct Line(string[] Cells)
    {
        public bool IsRow(string header) => Cells.Length >= 2 && Cells[0] != header;

        public int Int(int column) => Number<int>(column, NumberStyles.Integer);

        public float Float(int column) => Number<float>(column, NumberStyles.Float);

        T Number<T>(int column, NumberStyles style) where T : struct, INumber<T> =>
            T.TryParse(Cells.ElementAtOrDefault(column), style, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException($"cell {column} of '{string.Join(' ', Cells)}' is not a number.");
    }
}
