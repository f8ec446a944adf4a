/*
 * Checks the shipped text sheets, the lookup of texts by id and language, and the parsing of the
 * tables behind them. The first two tests read the real sheets and gather their faults, so that
 * one failure lists them together. The others feed small sheets written in place, or show labels
 * and switch the language through TextMan, whose language index is shared state that labels and
 * TextConstants follow.
 */
using System.Text.RegularExpressions;

namespace Orrery.Game.Tests.Core;

public sealed partial class TextTests : KitTest
{
    [Fact]
    public void EverySheetIsCompleteAndNoIdIsListedTwice()
    {
        var rows = TextSheets.Paths.SelectMany(path => TextSheets.Parse(Resources.Load<string>(path)),
            (path, row) => (path, row)).ToList();
        // Two kinds of fault are joined: rows that are faulty in themselves, and ids that occur
        // more than once, whether in one sheet or across several.
        var faults = rows.Where(entry => FaultOf(entry.row) is not null)
            .Select(entry => $"{entry.path}: \"{entry.row.Id}\" {FaultOf(entry.row)}")
            .Concat(rows.GroupBy(entry => entry.row.Id)
                .Where(same => same.Count() > 1)
                .Select(same => $"\"{same.Key}\" is in {string.Join(" and ", same.Select(entry => entry.path))}"));

        Assert.NotEmpty(rows);
        Assert.True(!faults.Any(), string.Join('\n', faults));

        // The count is tested first, so a row without texts is reported before Texts[0] could be
        // read.
        static string? FaultOf(TextMan.Text row) =>
            row.Texts.Count != Languages.All.Count || row.Texts.Contains("") ? "does not have one text for each language"
            : row.Texts.Any(text => MarksOf(text) != MarksOf(row.Texts[0])) ? "has other placeholders or tags in another language"
            : null;

        // Sorting lets a translation change the word order: "{0} of {1}" and "{1} de {0}" both
        // give "{0}{1}". A mark used twice in one language must still be used twice in the others.
        static string MarksOf(string text) => string.Concat(Mark().Matches(text).Select(match => match.Value).Order());
    }

    // A text whose id is words shows those words in English; only a slip of spelling or grammar is mended, and a word that is
    // not English is translated.
    [Fact]
    public void TheEnglishOfATextInWordsIsItsIdButForTheMendedSlips()
    {
        Dictionary<string, string> mended = new()
        {
            ["Not logged it"] = "Not logged in",
            ["There is another data with this acount \nName: {0} \nLevel: {1} \nWhich one do you want to keep?"] =
                "There is another data with this account \nName: {0} \nLevel: {1} \nWhich one do you want to keep?",
            ["You planets are restored"] = "Your planets are restored",
            ["Total material lose: "] = "Total material lost: ",
            ["By playing you agree to the <link=\"{0}\">TERM OF SERVICE</link> and the <link=\"{1}\">PRIVACY POLITY</link>."] =
                "By playing you agree to the <link=\"{0}\">TERM OF SERVICE</link> and the <link=\"{1}\">PRIVACY POLICY</link>.",
            ["Ngày "] = "Day ",
            ["Congratulation!!! Yout got "] = "Congratulation!!! You got ",
            ["Do you want to leave Meter Belt?"] = "Do you want to leave Meteor Belt?",
            ["This planet already has a effect!"] = "This planet already has an effect!",
            ["You are not enough of Ice Material!"] = "You don't have enough Ice Material!",
            ["You are not enough of Fire Material!"] = "You don't have enough Fire Material!",
            ["You are not enough of Gravity Material!"] = "You don't have enough Gravity Material!",
            ["You are not enough of Air Material!"] = "You don't have enough Air Material!",
            ["You are not enough of Antimatter Material!"] = "You don't have enough Antimatter Material!",
        };
        // Only ids with a space count as words. The comparison works both ways: a new difference
        // fails, and so does an entry in the list above whose sheet row no longer differs.
        var reworded = TextSheets.ReadAll().Where(row => row.Id.Contains(' ') && row.Texts[0] != row.Id)
            .ToDictionary(row => row.Id, row => row.Texts[0]);
        Assert.Equal(mended, reworded);
    }

    [Fact]
    public void TranslationsKeepTheirIdsOuterSpacesThoughAnEditorTrimmedTheLine()
    {
        // The English cell is empty and takes the id. The Spanish one lacks the leading space and
        // the Russian one both outer spaces, yet all three come out with the id's. A written \n
        // becomes a line break.
        var row = Assert.Single(TextSheets.Parse(
            "id\tEnglish\tSpanish\tRussian\r\n One,\\ntwo: \t\tUno,\\ndos: \tРаз,\\nдва:\r\n\r\n"));
        Assert.Equal([" One,\ntwo: ", " Uno,\ndos: ", " Раз,\nдва: "], row.Texts);
    }

    [Fact]
    public void AMissingTextFallsBackAndIsReportedOnce()
    {
        // The id is asked for twice but warned of once, and "+12" comes back as it is without a
        // warning.
        Assert.Equal(["Unheard of", "Else", "+12"],
            [TextMan.Get("Unheard of"), TextMan.Get("Unheard of", "Else"), TextMan.Get("+12")]);
        Assert.Equal(["TextMan not found id = Unheard of"], Logged(LogLevel.Warning));
    }

    [Fact]
    public void CaptionsFollowTheLanguageUnlessCodeHasWrittenOverThem()
    {
        var early = Caption("Friend");
        var late = Show(Caption("Friend"));
        // One caption is overwritten before it is shown and the other after, since showing a
        // caption must not put the translation back in either case.
        early.Text = late.Text = "42";
        Label[] labels = [Show(Caption("Friend")), Show(early), late, Show(Value().With(new LocalizedText("Friend")))];
        Assert.Equal(["Friend", "42", "42", "Friend"], labels.Select(label => label.Text));

        TextMan.SetLanguage(1);
        Host.Step();
        Assert.Equal(["Amigo", "42", "42", "Amigo"], labels.Select(label => label.Text));
        Assert.Equal(("Amigo", 1), (TextConstants.FRIEND, Prefs.GetInt("languageidx")));
    }

    [Fact]
    public void ACommaSeparatedResourceCanServeAsTheSheet()
    {
        // With index 1, Play gives its second translation. Stop has an empty cell before Halt, and
        // the lookup gives null, not Halt.
        var data = new TextMan.Data { SheetResourcesPath = "Test/Sheet" };
        data.CheckAndParseSheetToArray();
        TextMan.LangIndex = 1;
        Assert.Equal(("Spielen", null), (data.Get("Play"), data.Get("Stop")));
    }

    [Fact]
    public void TablesDropEmptyCellsKeepAKeysFirstRowAndReportWhatIsNoNumber()
    {
        // The empty cell goes, so 1.5 moves to column 0. A key without values is dropped, and the
        // second size row is reported and ignored. Missing columns and keys give the fallback
        // silently, but "ten" gives it with an error.
        var table = Utilities.CreateDictionaryFromCSVContent("size,,1.5\r\nalone\n\nsize,2\nword,ten\n");
        Assert.Equal(["size", "word"], table!.Keys);
        Assert.Equal([1.5f, -1, -1, -1], [Number("size", 0), Number("size", 1), Number("alone", 0), Number("word", 0)]);
        Assert.Collection(Errors, error => Assert.EndsWith("already has key: size", error),
            error => Assert.Contains("[ten]", error));
        Assert.Null(Utilities.CreateDictionaryFromCSVContent("\n,\n"));

        float Number(string key, int column) => Utilities.GetValueFromCSVDictionary(table, key, -1f, column);
    }

    [Resource("Test/Sheet")]
    static string Sheet() => "Play,Jouer,Spielen\nStop,,Halt\n";

    /// <summary>
    /// Matches placeholders that start with a digit, such as {0} or {1:N0}, and tags in angle
    /// brackets; {name} is not matched.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|<[^<>]+>")]
    private static partial Regex Mark();
}
