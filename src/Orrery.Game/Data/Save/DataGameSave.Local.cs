using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text.Json;

namespace Orrery.Game.Data;

// The profile file, and the other files in the writable folder.
public static partial class DataGameSave
{
    const string TokenCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!@#$%^&*()_+";
    const int TokenLength = 20;

    public static string GetLocalFilePath() => FileHelper.GetWritablePath(Settings.ProfileFileName);

    public static string GetServerFilePath() => FileHelper.GetWritablePath(Settings.ServerFileName);

    /// <summary>Makes sure that there is a local profile, and applies its volumes.</summary>
    public static void CheckInitLocal()
    {
        LoadLocalProfileOrCreateNewIfNotExist();
        ApplyVolumes();
    }

    public static void ApplyVolumes()
    {
        SoundPlayer.SetVolume(AudioBus.Music, dataLocal.musicVolume);
        SoundPlayer.SetVolume(AudioBus.Effects, dataLocal.soundVolume);
        SoundPlayer.SetVolume(AudioBus.Interface, dataLocal.soundVolume);
    }

    public static void LoadLocalProfileOrCreateNewIfNotExist()
    {
        if (File.Exists(GetLocalFilePath()))
            LoadLocalUserData();
        else
            ClearData();
    }

    /// <summary>Loads the profile file. One that cannot be read is set aside, and a new profile is used.</summary>
    public static void LoadLocalUserData()
    {
        if (ReadOrSetAside(GetLocalFilePath(), ReadProfile) is { } profile)
        {
            dataLocal = profile;
            return;
        }

        Log.Error("Error");
        StartNewProfile();

        static DataGameLocal? ReadProfile(string text) =>
            JsonSerializer.Deserialize<DataGameLocal>(EncryptionHelper.Decrypt(text, useHashing: true), GameJson.Options);
    }

    /// <summary>Replaces the profile, and its file, with those of a first start.</summary>
    public static void ClearData()
    {
        StartNewProfile();
        Save();
    }

    /// <summary>A random text for a profile that has no token yet, else the empty text.</summary>
    public static string GetToken() => dataLocal.playFabToken == ""
        ? string.Concat(Enumerable.Range(0, TokenLength).Select(_ => TokenCharacters[Dice.Index(TokenCharacters.Length)]))
        : "";

    /// <summary>A record from a plain JSON file in the writable folder; none if the file is missing or cannot be read.</summary>
    public static T? LoadFile<T>(string name) where T : class =>
        ReadOrSetAside(FileHelper.GetWritablePath(name), GameJson.Read<T>);

    public static bool SaveFile<T>(string name, T content)
    {
        var (path, text) = (FileHelper.GetWritablePath(name), GameJson.Write(content));
        return TryWrite(path, () => FileHelper.SaveFileWithPassword(text, path, "", isAbsolutePath: true), () => SaveFile(name, content));
    }

    // A part of Save, which alone decides when it runs. The profile file and the save that the server still owes, if any, are
    // written together, from the JSON of the save just sent when there is one; a failure is logged, told and tried again, and
    // play goes on.
    static void WriteProfile(SaveTexts? taken = null)
    {
        if (dataLocal?.lastLogin is null)
            return;

        // The copy of what the server still owes carries the metadata, and so does the profile beside it.
        if (taken is null && IsLoggedIn && Saves.IsBehind)
            PackMetaData();
        var local = taken is null ? LocalJson() : taken.Local;
        var isKeeping = KeepUnsentSave(taken?.Save, local);
        var path = GetLocalFilePath();
        TryWrite(
            path,
            () => AtomicFile.Write(path, file => EncryptionHelper.Encrypt(local.Span, useHashing: true, file), ownerOnly: true),
            () => WriteProfile());

        // The copy is written beside the profile, on the writer's thread, and is on disk before the step goes on: until the
        // server has stored the save, it is the only place that holds the system, and a crash must find it there.
        if (isKeeping)
            WriteBehind.Finish();
    }

    static void StartNewProfile()
    {
        dataLocal = new DataGameLocal();
        DailyMissions.Advance(DailyQuests.Login);
        dataLocal.playFabToken = GetToken();
    }

    static T? ReadOrSetAside<T>(string path, Func<string, T?> read) where T : class
    {
        try
        {
            return FileHelper.LoadFileWithPassword(path, "", isAbsolutePath: true) is { Length: > 0 } text ? read(text) : null;
        }
        catch (Exception failure)
            when (failure is FormatException or CryptographicException or JsonException || AtomicFile.IsFileFailure(failure))
        {
            AtomicFile.SetAside(path);
            return null;
        }
    }

    // A file that cannot be written, as on a full disk, is written again by its retry, with what it should hold by then; the log
    // hears of it once in each spell.
    static bool TryWrite(string path, Action write, Action retry)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            return Noted(path, failure, retry);
        }

        return Noted(path, failure: null, retry);
    }

    // The same for a file of our own that the game's next step does not read: it is written off the game's thread, and its
    // outcome is noted when it is heard.
    static void WriteLater(string path, ReadOnlyMemory<byte>[] pieces, Action retry) =>
        WriteBehind.Write(path, pieces, ownerOnly: true, failure => Noted(path, failure, retry));

    static bool Noted(string path, Exception? failure, Action retry)
    {
        if (failure is null)
        {
            Unsaved.Kept(path);
            return true;
        }

        if (!AtomicFile.IsFileFailure(failure))
            ExceptionDispatchInfo.Throw(failure);
        if (Unsaved.Failed(path, retry))
            Log.Error($"{path} could not be written: {failure.Message}");
        return false;
    }
}
