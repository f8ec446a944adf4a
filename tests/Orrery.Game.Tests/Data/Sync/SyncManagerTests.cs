/*
 * Follows the merge of a fetched save through the results that SyncManager reports to its
 * listeners. The test feeds replies in by hand, answers the question on screen, and checks the
 * reported results after each stage. The device's own save has to stay unchanged throughout.
 */
using static Orrery.Game.Data.AFTER_HANDLE_SYNC_TYPE;

namespace Orrery.Game.Tests.Data;

public class SyncManagerTests
{
    [Fact]
    public void AFetchedSaveIsOfferedOnceAndNeverTouchesTheLocalOne()
    {
        using var game = TestGame.Start();
        game.LogIn();
        List<AFTER_HANDLE_SYNC_TYPE> told = [];
        var sync = Scene.Add(new Node()).Add(new SyncManager { afterHandleSyncActionsList = [told.Add] });
        var own = sync.Json;
        // The token makes this save differ from the device's own, so there is something to ask
        // about.
        var other = GameJson.Write(new DataGameLocal { playFabToken = "other" });
        game.Wait(1);
        // Reported without any reply having been fed in.
        AssertTold(CHECK_AND_ASK_TO_MERGE_NULL);

        sync.OnCompleteSync(true, "");
        sync.OnCompleteSync(true, "<html>");
        AssertTold(SERVER_FILE_NOT_AVAILABLE, SERVER_FILE_NOT_AVAILABLE);

        foreach (var answer in new[] { "No", "Yes" })
        {
            sync.OnCompleteSync(true, other);
            game.Tap(answer);
            game.Wait(1);
        }

        AssertTold(USER_DENIED_MERGE, USER_ACCEPTED_MERGE);

        // The device's own save is taken only the first time.
        foreach (var save in new[] { own, own, other })
            sync.OnCompleteForcedSync(true, save);
        AssertTold(USER_ACCEPTED_MERGE, USER_ACCEPTED_MERGE);
        // Even the accepted merge leaves the local save as it was, and no fetched save remains
        // pending.
        Assert.Equal((null, own), (SyncManager.serverUserDataModel, sync.Json));

        void AssertTold(params AFTER_HANDLE_SYNC_TYPE[] results)
        {
            // Clearing after the comparison makes each call cover only the results since the last
            // one.
            Assert.Equal(results, told);
            told.Clear();
        }
    }
}
