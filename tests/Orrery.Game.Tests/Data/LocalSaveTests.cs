/*
 * Exercises the files that the game keeps on disk: the enciphered local profile, the login record
 * and files under a password. The tests call DataGameSave, DataGameLogin and FileHelper directly,
 * without a running game, and use the data folder and the list of logged errors that DataTest
 * provides. A typical test writes a file, damages it or blocks its writing, and loads it again.
 * CheckInitLocal has to run before dataLocal is used, as it reads the profile or makes a new one.
 */
using System.Security.Cryptography;

namespace Orrery.Game.Tests.Data;

public class LocalSaveTests : DataTest
{
    static string ProfilePath => DataGameSave.GetLocalFilePath();

    [Fact]
    public void AFirstStartWritesAProfileThatTheNextStartReads()
    {
        DataGameSave.CheckInitLocal();
        var profile = DataGameSave.dataLocal;
        Assert.True(File.Exists(ProfilePath));
        Assert.Equal(20, profile.playFabToken.Length);
        Assert.Equal([0, 1, 2, 3, 4, 5], profile.dailyMissions.Select(mission => mission.id));
        // Making the profile counts as the day's login, so the first mission starts at 1.
        Assert.Equal([1, 0, 0, 0, 0, 0], profile.dailyMissions.Select(mission => mission.currentProgress));

        profile.M_Ice = 3;
        profile.M_FireStone = 4;
        profile.StartBattle = 5;
        profile.musicVolume = 0;
        profile.battleHistory.Add(new() { listEnemyName = ["Юки"], totalMaterialLose = 6 });
        DataGameSave.Save();
        // The file is enciphered, so not even a field's name can be found in it as plain text.
        Assert.DoesNotContain("M_Ice", File.ReadAllText(ProfilePath));

        Restart();
        DataGameSave.CheckInitLocal();
        Assert.Equal(GameJson.Write(profile), GameJson.Write(DataGameSave.dataLocal));
        Assert.Equal((0, 1), (SoundPlayer.GetVolume(AudioBus.Music), SoundPlayer.GetVolume(AudioBus.Effects)));
    }

    /// <summary>
    /// The cases are text that is no Base64, Base64 of just three bytes, JSON with a list in place
    /// of a number, JSON null, and an empty file. The last two hold nothing worth keeping, so no
    /// copy is made of them.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false, true)]
    [InlineData("AAAA", false, true)]
    [InlineData("""{"diamond":[]}""", true, true)]
    [InlineData("null", true, false)]
    [InlineData("", false, false)]
    public void AProfileThatCannotBeReadIsSetAsideIfItHoldsAnything(string text, bool enciphered, bool isKept)
    {
        var content = enciphered ? EncryptionHelper.Encrypt(text, useHashing: true) : text;
        File.WriteAllText(ProfilePath, content);

        DataGameSave.CheckInitLocal();
        // Saving the new profile writes to the same path, which would destroy the damaged content
        // had it not been set aside first.
        DataGameSave.Save();

        Assert.Equal(["Error"], Errors);
        Assert.Equal(6, DataGameSave.dataLocal.dailyMissions.Count);
        Assert.Equal(isKept ? [content] : [], Directory.GetFiles(Host.DataFolder, "*.unreadable").Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheLastProfile()
    {
        DataGameSave.CheckInitLocal();
        var before = File.ReadAllText(ProfilePath);
        // A directory in the place of the temporary file makes the write fail before the profile
        // itself is touched.
        Directory.CreateDirectory(ProfilePath + ".tmp");

        DataGameSave.dataLocal.Diamond = 5;
        DataGameSave.Save();

        Assert.Contains("could not be written", Assert.Single(Errors));
        Assert.Equal(before, File.ReadAllText(ProfilePath));
    }

    [Fact]
    public void TheLoginFileIsPrivateAndIsNeverLostToDamage()
    {
        var path = FileHelper.GetWritablePath(Settings.LoginFileName);
        Assert.Null(DataGameLogin.LoadLoginDataFromLocal());
        Assert.True(DataGameLogin.SaveLoginDataToLocal(new() { userid = 7, token = "secret" }));
        Assert.True(DataGameLogin.LoadLoginDataFromLocal() is { userid: 7, token: "secret" });
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read and write
        // the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // One brace too many makes the JSON invalid: the load gives null, but the token survives
        // in the copy.
        File.AppendAllText(path, "}");
        Assert.Null(DataGameLogin.LoadLoginDataFromLocal());
        Assert.Contains("secret", File.ReadAllText(path + ".unreadable"));
    }

    [Fact]
    public void AFileWithAPasswordOpensOnlyWithIt()
    {
        // The name is relative and has a folder in it; the path that comes back is absolute and
        // serves the later calls.
        var path = FileHelper.SaveFileWithPassword("Привет", "notes/one", "sesame", isAbsolutePath: false);
        Assert.Equal("Привет", FileHelper.LoadFileWithPassword(path, "sesame", isAbsolutePath: true));
        Assert.NotEqual("Привет", FileHelper.LoadFileWithPassword(path, "", isAbsolutePath: true));

        File.WriteAllBytes(path!, [1, 2, 3]);
        Assert.Throws<CryptographicException>(() => FileHelper.LoadFileWithPassword(path, "sesame", isAbsolutePath: true));
    }
}
