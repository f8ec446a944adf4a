/*
 * Checks what the home screen announces: attacks suffered while away, red dots on buttons and a
 * gift of skins. News is planted from outside, by a second player's game on the same server or by
 * writing to DataGameSave, and then the screen is watched. The attack and the gift are followed
 * through a new start as well, because they must take effect once and not again.
 */
namespace Orrery.Game.Tests.Gameplay;

public class HomeNewsTests
{
    [Fact]
    public void AnAttackIsShownOnArrivalAndChargedOnce()
    {
        using var game = TestGame.StartAtHome(prepare: game => game.Local.M_Material = 10_000);
        var victim = game.Profile.userid;
        // DataGameSave is static and the raider's game uses it too, so the victim's game is closed
        // first and its id kept.
        game.Quit();
        using var raider = TestGame.StartAtHome(setup: new() { Server = game.Server, Name = "Raider" });
        var stolen = 0;
        DataGameSave.GetEnemyData(victim, enemy =>
        {
            stolen = DataGameSave.GetStolenMaterial(enemy);
            DataGameSave.SaveAttackedInfo(raider.Profile, enemy);
        });
        raider.Wait(1);
        // Stays zero until the callback has run, so this also proves that the enemy's data
        // arrived.
        Assert.True(stolen > 0);

        game.Launch();
        game.EnterHome();
        game.WaitForText("- Raider");
        game.Tap("OK");
        game.WaitUntil(() => game.CanTap("Revenge"));
        game.Tap("OK");
        game.WaitForText("Total lost");
        game.Tap("OK");
        game.Tap("Attack log");
        game.Wait(1);
        Assert.True(Popups.Existing<PopupAttackedInfo>()!.IsOpen);
        Assert.DoesNotContain(Scene.Root.GetAll<AttackedInfoCellview>(), row => row.Node.IsShown);
        game.Tap("OK");

        game.Restart();
        game.Wait(2);
        Assert.False(Popups.IsShowed);
        // The loss is taken off once: a second charge at the restart would leave 10,000 less twice
        // the stolen amount.
        Assert.Equal(10_000 - stolen, game.Local.M_Material);
        Assert.Equal(stolen, Assert.Single(game.Local.battleHistory).totalMaterialLose);
    }

    [Fact]
    public void RedDotsFollowTheMailTheMeteorFallAndTheShop()
    {
        using var game = TestGame.StartAtHome(level: 5);
        var me = game.Profile.userid;
        // With an id of 42 the targets would be "421,142": both contain it, but neither equals it.
        // The mail must therefore be matched by whole entries between commas. The other mail has
        // no target and is already listed as read.
        DataGameSave.mails = [new() { id = "theirs", targetid = $"{me}1,1{me}" }, new() { id = "read" }];
        DataGameSave.SaveMetaData(MetaDataKey.MAIL_READ, """["read"]""");
        Set(("mf_m", 2), ("mf_1", 1), ("mf_2", 1));
        Assert.Equal((false, false, true), Dots());

        DataGameSave.mails.Add(new() { id = "mine", targetid = $"1,{me}" });
        Set(("mf_m", 3), ("s_diamond", 5), ("s_restore", 6));
        Assert.Equal((true, true, false), Dots());

        (bool, bool, bool) Dots()
        {
            game.Wait(3);
            return (HasDot("Mail"), HasDot("Meteor fall"), HasDot("Shop"));
        }

        bool HasDot(string button) => game.Find<Tile>(button).Find("Red dot")!.IsShown;

        static void Set(params (string Key, int Value)[] entries) =>
            Array.ForEach(entries, entry => DataGameSave.SaveMetaData(entry.Key, entry.Value));
    }

    [Fact]
    public void TheGiftOfAllSkinsIsGivenOnceAndSurvivesAFailedSave()
    {
        using var game = TestGame.StartAtHome(level: 10);
        game.WaitForPlanets();
        // One more of each skin. ConvertAll makes a new list, so the gift cannot change the
        // expected counts along with the real ones.
        var pieces = DataGameSave.skinPieces.ConvertAll(count => count + 1);
        // The first save fails, and the five seconds before the crash leave time for another try.
        game.Network.Inject(ServerConstants.SAVE_USER_DATA, Faults.Unreachable, times: 1);
        DataGameSave.remoteConfig[RemoteConfigKey.FULL_SKIN] = "true";
        game.WaitForId("All skin unlocked");
        game.Wait(5);
        game.Crash();
        // Offers the gift again after the crash; a second grant would make the counts one too
        // high.
        DataGameSave.remoteConfig[RemoteConfigKey.FULL_SKIN] = "true";
        game.Wait(5);

        Assert.Equal(pieces, DataGameSave.skinPieces);
    }
}
