namespace Orrery.Game.Data;

// A full save that has not yet reached a server that could store it, because it failed on its way or is still on it, is kept
// beside the profile until one does. The next start takes it in place of the older save that the server gives back, and sends
// it again, so that neither a full disk under the server nor a quit or a crash while it travels loses it.
public static partial class DataGameSave
{
    const string UnsentSaveName = "unsent-save.json";

    /// <summary>What <see cref="Unsaved"/> names while the server cannot store the player's progress.</summary>
    public const string ServerSaveName = "the server's copy of the save";

    static string UnsentSavePath => FileHelper.GetWritablePath(UnsentSaveName);

    /// <summary>After login: takes a save of this player that the server never had, and sends it at the next upload.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool ApplyUnsentSave()
    {
        var status = LoadingManager.userStatus;
        if (LoadFile<UniverseModel>(UnsentSaveName) is not { } unsent
            || unsent.userid != dataServer.userid
            || !ReadUniverseModel(unsent))
            return false;

        LoadingManager.userStatus = status;
        Saves.Owe();
        Log.Warning("The server did not have the last save, which is sent again.");
        return true;
    }

    static void SaveFinished(SaveOutcome outcome)
    {
        if (outcome == SaveOutcome.Stored)
            UploadMetaData();
        KeepUnsentSave();

        // Without a network the player has been told already.
        if (outcome == SaveOutcome.Undelivered && Application.Machine.Shell.IsNetworkAvailable)
            Unsaved.Failed(ServerSaveName);
        else
            Unsaved.Kept(ServerSaveName);
    }

    static void KeepUnsentSave()
    {
        if (!IsLoggedIn)
            return;

        if (Saves.IsBehind)
        {
            PackMetaData();
            TryWrite(UnsentSavePath, GameJson.Write(GetUniverseModel()), KeepUnsentSave);
        }
        else
        {
            Unsaved.Kept(UnsentSavePath);
            try
            {
                File.Delete(UnsentSavePath);
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                // The next start sends it once more, which does no harm.
                Log.Error($"{UnsentSavePath} could not be removed: {failure.Message}");
            }
        }
    }
}
