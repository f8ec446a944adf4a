/*
 * Stores the rows that TextMan looks up. They come in through the constructor or, if that gave
 * none, through CheckAndParseSheetToArray, which TextMan calls when it is created. A lookup finds
 * the row by id, then picks the text at LangIndex.
 */
namespace Corvane;

public sealed partial class TextMan
{
    /// <summary>One row of the sheet: an id and its translations by language.</summary>
    public sealed record Text(string Id, IReadOnlyList<string> Texts)
    {
        /// <summary>
        /// .NET seeds string hashes anew for each process, so this value must not be saved or sent.
        /// </summary>
        public int Hash => Id.GetHashCode();

        /// <summary>
        /// Null if the row has no text at LangIndex: with English alone and index 2, TextMan.Get
        /// falls back to the default or the id.
        /// </summary>
        public string? Get() => Texts.ElementAtOrDefault(LangIndex);

        public bool Equals(int hash) => Hash == hash;
    }

    /// <summary>
    /// The sheet: rows that are ready-made, or else read from a comma-separated resource. An id's first row counts.
    /// </summary>
    public sealed class Data
    {
        readonly Dictionary<string, Text> rows = [];

        public Data(params IEnumerable<Text> texts) => Add(texts);

        public string? SheetResourcesPath { get; init; }

        public string? Get(string id)
        {
            if (id is null)
                throw new ArgumentException("TextMan.Data.Get() param is null.");

            return rows.GetValueOrDefault(id)?.Get();
        }

        public void CheckAndParseSheetToArray()
        {
            if (rows.Count > 0)
                return;
            if (string.IsNullOrEmpty(SheetResourcesPath))
                throw new InvalidOperationException("ParseSheetToArray filepath is null");
            if (Utilities.ReadCSV_FromResources_WithSplit(SheetResourcesPath) is not { Count: > 0 } table)
                throw new InvalidDataException("ParseSheetToArray got null from input file / filepath");
            // Find gives null when no row has a lone cell, and the pattern then fails. The check
            // runs before Add, so a rejected table leaves no rows behind.
            if (table.Find(cells => cells.Count == 1) is [var untranslated])
                throw new InvalidDataException(Utilities.CreateLogContent("ID / texts is null!", untranslated, "null"));

            // The cells after the id must be in LangIndex order: cells[1] becomes language 0.
            Add(table.Select(cells => new Text(cells[0], cells[1..])));
        }

        void Add(IEnumerable<Text> texts)
        {
            foreach (var text in texts)
                rows.TryAdd(text.Id, text);
        }
    }
}
