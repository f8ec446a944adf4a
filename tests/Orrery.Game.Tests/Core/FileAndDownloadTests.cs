/*
 * Covers file helpers and downloads, with the network replaced by a canned reply. A download test
 * sets the reply, runs the routine to its end and looks at what the callback received, and in some
 * cases at the request sent or the file left behind. The shared rule is that bad input, a bad
 * status or an unreadable body ends in a null or a false result passed to the caller, not in an
 * exception.
 */
namespace Orrery.Game.Tests.Core;

public sealed class FileAndDownloadTests : KitTest
{
    [Fact]
    public void ACopiedFolderKeepsNamesThatRepeatItsOwnPath()
    {
        var source = InDataFolder("a");
        // Repeats the folder's own path, without its root, inside the folder: /x/a gets
        // /x/a/x/a/file. Replacing each occurrence of the source path in the name would send the
        // copy to the wrong place.
        var nested = Path.Join(source[Path.GetPathRoot(source)!.Length..], "file");
        Utilities.WriteAllText(Path.Join(source, nested), "kept");

        Utilities.CopyDirectory(source, InDataFolder("b"));
        Assert.Equal("kept", File.ReadAllText(InDataFolder("b", nested)));
    }

    [Fact]
    public void ReadingFloatsLeavesTheBytesAlone()
    {
        // The first four bytes, highest first, are 1.5. The fifth does not fill a float and is
        // ignored, and the array must not be reversed in place.
        byte[] bytes = [0x3F, 0xC0, 0, 0, 7];
        Assert.Equal([1.5f], Utilities.BytesToFloats(bytes));
        Assert.Equal([0x3F, 0xC0, 0, 0, 7], bytes);
    }

    [Fact]
    public void TheTolerantReaderReportsEveryFailureAndGivesNone()
    {
        var file = InDataFolder("colour.json");
        var reports = new List<string>();
        // The file does not exist yet, which is the first of three failures. The others are a
        // colour that cannot be read and a file held open by someone else.
        Assert.Null(Read());

        File.WriteAllText(file, """{"Hex":"no colour"}""");
        Assert.Null(Read());

        File.WriteAllText(file, """{"Hex":"#FFFFFF"}""");
        using (File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(Read());

        // The lock is released by now, so the same file reads normally and adds no report.
        Assert.Equal(Color.White, Read()?.Color);
        Assert.Equal(3, reports.Count);

        Tint? Read() => Utilities.SafeJsonDeserializeObject_FromFilepath<Tint>(file, reports.Add);
    }

    /// <summary>
    /// The sign-in page and "Try again, later" contain commas and arrive with status 200, so
    /// neither a comma nor a good status is enough to make a table.
    /// </summary>
    [Theory]
    [InlineData(200, "size,2\n", true)]
    [InlineData(200, "", false)]
    [InlineData(200, "<html>Sign in, 1</html>", false)]
    [InlineData(200, "Try again, later", false)]
    [InlineData(500, "size,2\n", false)]
    public void OnlyATableReplacesTheCachedOne(int status, string body, bool isTable)
    {
        var cache = InDataFolder("table.csv");
        // Starts as null so that a callback that never comes differs from one that reports
        // failure.
        bool? succeeded = null;
        ServerConstants.BASE_URL = "http://server.test";
        File.WriteAllText(cache, "size,1\n");
        Answer(status, body);

        Run(Utilities.DownloadGoogleSheet_CRT("book", (success, _) => succeeded = success, cache, "7"));
        Assert.Equal("http://server.test/spreadsheets/d/book/export?format=csv&gid=7", Assert.Single(Host.Network.Sent).Url);
        // On failure the old table must survive byte for byte, since it is what the game falls
        // back on.
        Assert.Equal((isTable, isTable ? body : "size,1\n"), (succeeded, File.ReadAllText(cache)));
    }

    [Theory]
    [InlineData("https://pictures.test/me", 200, true, true)]
    [InlineData("https://pictures.test/me", 404, true, false)]
    [InlineData("https://pictures.test/me", 200, false, false)]
    [InlineData("file:///etc/me.png", 200, true, false)]
    public void APictureComesOnlyFromTheWebAndOnlyWhole(string url, int status, bool isPng, bool arrives)
    {
        var file = InDataFolder("me.png");
        var results = new List<Sprite?>();
        // Makes a real 3 by 2 picture, whose size later proves that the bytes were decoded and not
        // merely received.
        Utilities.ToTexture2DFile(Utilities.CreateTexture2DSolidColor(3, 2, Color.White), file);
        Answer(new HttpReply(status, isPng ? File.ReadAllBytes(file) : [1, 2, 3]));

        Run(MonoHelper.DownloadTexture(url, results.Add));
        Assert.Equal(arrives ? new Vector2(3, 2) : null, Assert.Single(results)?.Size);
        // A file address must end in a null result without being passed to the network.
        Assert.DoesNotContain(Host.Network.Sent, request => request.Url.StartsWith("file"));
    }

    [Theory]
    [InlineData("""[[["Say \"hi\"","Dis salut"]]]""", "Say \"hi\"")]
    [InlineData("""<html lang="en">""", null)]
    [InlineData("[]", null)]
    public void AnUnreadableTranslationIsAFailure(string body, string? expected)
    {
        var results = new List<(bool, string?)>();
        Settings.Overrides[nameof(Settings.TranslationServiceUrl)] = "https://words.test";
        Answer(200, body);

        Run(Utilities.Translate_CRT("Dis salut", (success, text) => results.Add((success, text)), "en"));
        // The space is escaped as %20; only the end is compared because the base address comes
        // from the setting above.
        Assert.EndsWith("client=gtx&sl=auto&tl=en&dt=t&q=Dis%20salut", Host.Network.Sent[0].Url);
        Assert.Equal([(expected is not null, expected)], results);
    }

    [Fact]
    public void AnMp3KeepsItsLengthAtTheMixersRateAndAnythingElseGivesNoClip()
    {
        // 125 silent mono frames of 24 ms at 48 kHz.
        byte[] frame = [0xFF, 0xFB, 0x94, 0xC4, .. new byte[380]];
        // The frames make 125 × 0.024 = 3 seconds, and the tolerance of 0.05 allows about two
        // frames of padding. A web page and an empty body must each still call back, with null.
        var clips = new List<AudioClip?>();
        foreach (var body in new[] { [.. Enumerable.Repeat(frame, 125).SelectMany(bytes => bytes)], "<html>"u8.ToArray(), [] })
        {
            Answer(new HttpReply(200, body));
            Run(Utilities.DownloadAudioClip_CRT("https://sounds.test/hush", clips.Add));
        }

        Assert.Equal(3, clips[0]!.Seconds, tolerance: 0.05);
        Assert.Equal([null, null], clips[1..]);
    }

    sealed record Tint(string Hex)
    {
        /// <summary>
        /// Worked out while the record is being built, so a bad colour fails inside the
        /// deserialising itself, where the reader can catch it.
        /// </summary>
        public Color Color { get; } = Utilities.HexToColor(Hex);
    }
}
