namespace Orrery.Game.Core;

/// <summary>
/// The files in Tables/Text. A line holds an id and its English, Spanish and Russian, separated by tabs; "\n" is a line break,
/// and empty English means the id itself. Spaces at the ends of an id are part of it, and its translations get the same ones
/// whatever their cells hold, so an editor that trims lines does no harm.
/// </summary>
public static class TextSheets
{
    const int English = 0;
    const string Folder = "Text/";
    const string Header = "id\tEnglish\tSpanish\tRussian";

    public static IEnumerable<string> Paths => Resources.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal));

    public static IEnumerable<TextMan.Text> ReadAll() => Paths.SelectMany(path => Parse(Resources.Load<string>(path)));

    public static IEnumerable<TextMan.Text> Parse(string sheet) =>
        sheet.Split('\n', '\r').Where(line => !string.IsNullOrWhiteSpace(line) && line != Header).Select(ParseRow);

    static TextMan.Text ParseRow(string line)
    {
        var cells = line.Replace(@"\n", "\n").Split('\t');
        var id = cells[0];
        var spacesBefore = id[..^id.TrimStart(' ').Length];
        var spacesAfter = id[id.TrimEnd(' ').Length..];
        return new(id, [.. cells.Skip(1).Select(Translation)]);

        string Translation(string cell, int language) => cell.Trim(' ') switch
        {
            "" => language == English ? id : "",
            var text => spacesBefore + text + spacesAfter,
        };
    }
}
