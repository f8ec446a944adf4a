using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Orrery.Game.Data;

// A full save that has not yet reached a server that could store it, because it failed on its way, was refused or is still on
// its way, is kept beside the profile until one does. It belongs to one account and follows one of the server's saves: the next
// start of that account sends it in place of the server's save only while the server still holds the save that it followed, or
// one that this very copy already contains. Otherwise a newer save, as from another computer, has come since, and wins; the copy
// is moved aside, never deleted.
public static partial class DataGameSave
{
    const string UnsentSaveName = "unsent-save";

    // The one name that all accounts shared before the copy knew its own.
    const string SharedUnsentSaveName = UnsentSaveName + ".json";

    /// <summary>What <see cref="Unsaved"/> names while the server cannot store the player's progress.</summary>
    public const string ServerSaveName = "the server's copy of the save";

    /// <summary>The seconds before the first retry of a save that the server did not store, and the longest pause between two.</summary>
    public const double FirstServerRetry = 10, LongestServerRetry = 5 * 60;

    static readonly RetryPause ServerRetryPause = new(FirstServerRetry, LongestServerRetry);

    /// <summary>The revision of the account's save that the server is known to hold: at login, or after the last stored save.</summary>
    static ref int ServerRevision => ref PerRun.Value(0);

    /// <summary>The mark of the upload that stored that save, if a game gave it one.</summary>
    static ref string ServerOrigin => ref PerRun.Value("");

    /// <summary>How many full saves this run has sent.</summary>
    static ref int SavesSent => ref PerRun.Value(0);

    /// <summary>Tells this run's uploads from those of any other run, on this computer or another.</summary>
    static string Writer => PerRun.Object(() =>
        new Random(unchecked((Application.Machine.Seed * 31) + 17)).NextInt64().ToString("x16", CultureInfo.InvariantCulture));

    /// <summary>The copy kept for one account.</summary>
    public static string UnsentSavePath(int account) =>
        FileHelper.GetWritablePath(FormattableString.Invariant($"{UnsentSaveName}-{account}.json"));

    /// <summary>At login: the server's save that the state now follows, and its revision.</summary>
    public static void FollowServerSave(UniverseModel? save) =>
        (ServerRevision, ServerOrigin) = save is null ? (0, "") : (save.revision, save.origin ?? "");

    /// <summary>After login: takes a save of this player that the server never had, and sends it when the game starts, or at its retry.</summary>
    /// <returns>Whether there was one, and it still follows what the server holds.</returns>
    public static bool ApplyUnsentSave()
    {
        var account = dataServer.userid;
        var path = UnsentSavePath(account);
        TakeSharedUnsentSave(account, path);
        var name = Path.GetFileName(path);
        if (LoadFile<UnsentSave>(name) is not { } kept)
            return false;
        if (kept.IsLegacy)
        {
            if (LoadFile<UniverseModel>(name) is not { } bare)
                return false;
            kept = UnsentSave.Legacy(bare);
        }

        var status = LoadingManager.userStatus;
        if (!kept.IsOf(account))
            return SetUnsentSaveAside(path, "foreign", $"it holds another account's id, not only {account}");
        if (!kept.Follows(ServerRevision, ServerOrigin))
            return SetUnsentSaveAside(path, "stale",
                $"the server has a newer save (revision {ServerRevision}) than the one that it followed ({kept.after})");
        if (!ReadUniverseModel(kept.save!))
            return SetUnsentSaveAside(path, "unreadable", "it cannot be read");

        LoadingManager.userStatus = status;
        Saves.Owe();
        OweServerSave(SendOwedSave);
        Log.Warning("The server did not have the last save, which is sent again.");
        return true;
    }

    /// <summary>Gives an upload the mark by which the next start can tell that this run made it.</summary>
    static UniverseModel Stamped(UniverseModel save)
    {
        save.origin = Origin(Writer, ++SavesSent);
        return save;
    }

    static string Origin(string writer, int number) => FormattableString.Invariant($"{writer}/{number}");

    // A copy from before accounts had copies of their own is this account's only if it says so, and is left for the one whose
    // it is otherwise.
    static void TakeSharedUnsentSave(int account, string path)
    {
        var shared = FileHelper.GetWritablePath(SharedUnsentSaveName);
        if (!File.Exists(shared) || File.Exists(path)
            || LoadFile<UniverseModel>(SharedUnsentSaveName) is not { } save || save.userid != account)
            return;

        try
        {
            File.Move(shared, path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"{shared} could not be taken for account {account}: {failure.Message}");
        }
    }

    static bool SetUnsentSaveAside(string path, string label, string reason)
    {
        if (AtomicFile.MoveAside(path, label) is { } aside)
            Log.Warning($"The save kept in {path} was not sent, as {reason}. It is kept as {aside}.");
        return false;
    }

    static void SaveFinished(SaveOutcome outcome, bool isHeard)
    {
        if (outcome == SaveOutcome.Stored)
        {
            FollowStoredSave();
            UploadMetaData();
        }
        KeepUnsentSave();

        // Whatever is not stored is tried again, however often the server says no, each time a little later; but after a wrong
        // token the next login finds out and says so, and no save of this run can mend it. A refusal is told by the caller
        // that heard of it; without a network the player has been told already.
        if (outcome == SaveOutcome.Stored)
            Unsaved.Kept(ServerSaveName);
        else if (outcome == SaveOutcome.Refused && IsWrongToken(ServerSystem.Reply))
            OweServerSave(retry: null);
        else if (outcome == SaveOutcome.Refused && isHeard)
            OweServerSave(SendOwedSave);
        else
            Unsaved.Failed(ServerSaveName, SendOwedSave, ServerRetryPause, isTold: !Application.Machine.Shell.IsNetworkAvailable);
    }

    // For a failure that nobody needs to tell: the notice says nothing of it, and once it has told of this spell, this does not
    // make it tell again.
    static void OweServerSave(Action? retry) =>
        Unsaved.Failed(ServerSaveName, retry, ServerRetryPause, isTold: !Unsaved.Untold.Contains(ServerSaveName));

    /// <summary>
    /// Sends the state to the server when it is behind and no save is on its way: as the retry of one that failed, was refused
    /// or was kept by an earlier run, and at once when the game starts.
    /// </summary>
    public static void SendOwedSave()
    {
        if (IsLoggedIn && Saves.IsOwed && !Saves.IsBusy)
            Saves.Request(done: null, fail: null);
    }

    // A reply that cannot be read leaves the revision as it was; the mark of the upload still tells the next start whose it is.
    static void FollowStoredSave()
    {
        if (Utilities.Parse(ServerReply.MembersOf(ServerSystem.ReadData())("revision"), 0) is > 0 and var revision)
            (ServerRevision, ServerOrigin) = (revision, Origin(Writer, SavesSent));
    }

    // The login is no longer the account's: the next start finds that out and says so, and keeps the copy for when it is again.
    static bool IsWrongToken(ServerReply reply) =>
        reply is { IsRefusal: true, Detail: ServerReply.NoValidToken or ServerReply.OthersToken };

    static void KeepUnsentSave() => KeepUnsentSave(save: null, local: null);

    // The JSON of the save, or of the local profile, when this step has written it already.
    /// <returns>Whether a copy is being written.</returns>
    static bool KeepUnsentSave(byte[]? save, ReadOnlyMemory<byte>? local)
    {
        if (!IsLoggedIn)
            return false;

        var account = dataServer.userid;
        var path = UnsentSavePath(account);
        if (Saves.IsBehind)
        {
            if (save is null)
            {
                if (local is null)
                {
                    PackMetaData();
                    local = LocalJson();
                }

                save = SaveJson(ModelOf(""), local.Value);
            }

            var kept = new UnsentSave { account = account, after = ServerRevision, writer = Writer, sent = SavesSent };
            WriteLater(path, kept.Json(save), KeepUnsentSave);
            return true;
        }
        else
        {
            Unsaved.Kept(path);
            WriteBehind.Delete(path, failure =>
            {
                if (failure is null)
                    return;
                if (!AtomicFile.IsFileFailure(failure))
                    ExceptionDispatchInfo.Throw(failure);

                // The next start sends it once more, which does no harm.
                Log.Error($"{path} could not be removed: {failure.Message}");
            });
            return false;
        }
    }
}

/// <summary>A full save that no server has stored yet, with the account whose it is and the server's save that it follows.</summary>
public sealed class UnsentSave
{
    public int account;

    /// <summary>The revision of the server's save that was the latest known when this was made; 0 before the first.</summary>
    public int after;

    /// <summary>The run that made it, and how many saves that run had sent by then.</summary>
    public string writer = "";

    public int sent;

    public UniverseModel? save;

    /// <summary>What writing this copy with that save in it gives, in UTF-8 and in pieces, the save's JSON as it is among them.</summary>
    public ReadOnlyMemory<byte>[] Json(ReadOnlyMemory<byte> save)
    {
        var json = GameJson.WriteBytes(new UnsentSave { account = account, after = after, writer = writer, sent = sent });
        return json.AsSpan().EndsWith("null}"u8)
            ? [json.AsMemory(..^"null}"u8.Length), save, json.AsMemory(^1..)]
            : throw new InvalidOperationException("The save is no longer the last member of a kept copy.");
    }

    /// <summary>A copy from before copies knew their account: a bare save.</summary>
    public bool IsLegacy => save is null;

    /// <summary>A bare save, which then followed a server without revisions, whose saves are all revision 0.</summary>
    public static UnsentSave Legacy(UniverseModel save) => new() { account = save.userid, save = save };

    /// <summary>Whether it and everything in it belongs to that account.</summary>
    public bool IsOf(int account) =>
        this.account == account && save?.userid == account
        && GameJson.TryRead<DataGameServer>(save.jsonserver)?.userid == account;

    /// <summary>
    /// Whether it is newer than the server's save: it followed that very save, or holds what one of its own run's uploads held
    /// and that upload is the one that the server stored.
    /// </summary>
    public bool Follows(int revision, string origin) =>
        revision == after
        || (writer != "" && origin.Split('/') is [var by, var number] && by == writer
            && int.TryParse(number, CultureInfo.InvariantCulture, out var upload) && upload <= sent);
}
