using System.Text;
using static Orrery.Game.Data.ServerConstants;

namespace Orrery.Game.Tests.Data;

/// <summary>What one save writes: each part serialised once and shared, and the files that are our own written behind.</summary>
public class SaveWritesTests
{
    // The history's earlier entries are written from what the last save wrote of them; the profile must not tell.
    [Fact]
    public void TheProfileIsWhatWritingItWholeGivesWhileTheHistoryGrowsOrIsChanged()
    {
        using var game = TestGame.StartAtHome();
        game.Local.battleHistory =
            [.. Enumerable.Range(0, 300).Select(i => new OfflineHistory { listEnemyName = ["Ю\"ки", $"B\\{i}"], totalMaterialLose = i })];
        WritesWhole();

        game.Local.battleHistory.Add(new() { listEnemyName = ["<b>New"], totalMaterialLose = -1 });
        game.Local.battleHistory.Add(new());
        WritesWhole();

        game.Local.battleHistory.RemoveAt(7);
        WritesWhole();

        game.Local.battleHistory[0] = new() { listEnemyName = ["Other"] };
        WritesWhole();

        game.Local.battleHistory = [.. game.Local.battleHistory.Take(5)];
        WritesWhole();

        void WritesWhole()
        {
            DataGameSave.Save();
            var file = File.ReadAllText(DataGameSave.GetLocalFilePath());
            var whole = GameJson.WriteWhole(game.Local);
            Assert.Equal(EncryptionHelper.Encrypt(whole, useHashing: true), file);
            var read = GameJson.Read<DataGameLocal>(EncryptionHelper.Decrypt(file, useHashing: true));
            Assert.Equal(whole, GameJson.WriteWhole(read));
            Assert.Equal(whole, GameJson.Write(read));
            game.Wait(1);
        }
    }

    // A long profile is enciphered a piece at a time, each piece ending anywhere in a block of the cipher or of Base64.
    [Fact]
    public void AProfileEncipheredInPiecesIsWhatEncipheringItWholeGives()
    {
        foreach (var length in new[] { 0, 1, 7, (1 << 15) - 1, 1 << 15, (1 << 15) + 1, (3 << 15) + 5, 1_000_003 })
        {
            var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('!' + (i * 7 % 90))));
            using var file = new MemoryStream();
            EncryptionHelper.Encrypt(Encoding.UTF8.GetBytes(text), useHashing: true, file);
            Assert.Equal(EncryptionHelper.Encrypt(text, useHashing: true), Encoding.UTF8.GetString(file.ToArray()));
        }
    }

    // The profile's JSON inside a save is escaped on its own, in pieces; the save must not tell.
    [Fact]
    public void ASaveIsWhatWritingItWholeGivesWhateverItsProfileHolds()
    {
        // A profile's JSON holds no lone surrogate, which its writer escapes; in UTF-8 one would be the replacement character.
        var tricky = "\"\\/<>&'+\u0000\u001f\u007f\u00e9Юки\u2028\u2029\ufeff\uffff😀\ud800 \udfff\t\r\n";
        foreach (var local in new[] { "", tricky, string.Concat(Enumerable.Repeat("x😀" + tricky, 700)), new string('a', 4095) + "😀" })
        {
            var save = new UniverseModel { jsonlocal = "", name = "Ада", origin = "a/1" };
            var utf8 = Encoding.UTF8.GetBytes(local);
            var written = GameJson.WriteWithText(save, nameof(UniverseModel.jsonlocal), utf8);
            save.jsonlocal = Encoding.UTF8.GetString(utf8);
            Assert.Equal(Encoding.UTF8.GetBytes(GameJson.Write(save)), written);
        }
    }

    // The profile, the save on its way and the copy kept of it are of one moment, and the copy reads as writing it whole would.
    [Fact]
    public void TheKeptCopyIsTheSaveOnItsWayAndTheProfileIsTheOneInIt()
    {
        using var game = TestGame.StartAtHome();
        game.Hold(Upload.Late);
        game.Local.battleHistory = [new() { listEnemyName = ["Ada"], totalMaterialLose = 3 }];
        game.Local.Diamond = 41;
        DataGameSave.Save();

        var sent = game.Network.SentTo(SAVE_UNIVERSE_DATA)[^1]["data"];
        var kept = File.ReadAllText(DataGameSave.UnsentSavePath(game.Profile.userid));
        var copy = GameJson.Read<UnsentSave>(kept);
        Assert.Equal(GameJson.Write(copy), kept);
        Assert.Equal(sent, GameJson.Write(copy.save));
        Assert.Equal(41, copy.save!.diamond);
        var profile = EncryptionHelper.Decrypt(File.ReadAllText(DataGameSave.GetLocalFilePath()), useHashing: true);
        Assert.Equal(copy.save.jsonlocal, profile);
    }

    // Until the server has stored a save, the copy beside the profile is the only place that holds the system: written on the
    // writer's thread, it is on disk before the step that saved goes on, however slow the disk, so a crash then keeps it.
    [Fact]
    public void TheKeptCopyIsOnDiskWhenTheSaveReturnsAndOutlivesACrashThen()
    {
        using var game = TestGame.StartAtHome();
        game.Hold(Upload.Unanswered);
        game.Disk.WritesInBackground = true;
        var path = DataGameSave.UnsentSavePath(game.Profile.userid);
        game.Disk.Slowness = file => file.StartsWith(path) ? TimeSpan.FromMilliseconds(300) : TimeSpan.Zero;
        game.Local.Diamond = 77;
        DataGameSave.Save();

        Assert.True(File.Exists(path), "the kept copy is not on disk yet");
        Assert.Equal(77, GameJson.Read<UnsentSave>(File.ReadAllText(path)).save!.diamond);

        game.Disk.Slowness = static _ => TimeSpan.Zero;
        game.Hold(Upload.Answered);
        game.Crash();
        Assert.Equal(77, game.Local.Diamond);
    }

    // Off the game's thread the saves still land in their order, the last one last, and the run ends only once it has.
    [Theory]
    [InlineData("signal")]
    [InlineData("window")]
    public void WritesBehindLandInOrderAndAreFinishedBeforeTheRunEnds(string end)
    {
        using var game = TestGame.StartAtHome();
        var folder = game.DataFolder;
        // While the server refuses the saves, each one rewrites the copy kept beside the profile.
        game.Hold(Upload.Refused);
        game.Disk.WritesInBackground = true;
        var path = DataGameSave.UnsentSavePath(game.Profile.userid);
        for (var diamonds = 1; diamonds <= 30; diamonds++)
        {
            game.Local.Diamond = diamonds;
            DataGameSave.Save();
            if (diamonds % 10 == 0)
                game.Step();
        }

        if (end == "signal")
            game.EndBySignal();
        else
            game.Quit();
        var kept = File.ReadAllText(path);
        Assert.Equal(30, GameJson.Read<UnsentSave>(kept).save!.diamond);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}
