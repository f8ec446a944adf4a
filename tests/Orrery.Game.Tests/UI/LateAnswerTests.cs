/*
 * Puts a failed request, a scene change or a new popup in the way of something unfinished, then
 * checks that the player can still go on. Two tests let Newcomer play the tutorial to a chosen
 * point, cause the trouble there and resume or restart. The other two open popups directly over a
 * tutorial step or a fight's reward.
 */
namespace Orrery.Game.Tests.UI;

/// <summary>Answers of the server that arrive when the player has gone on to something else, or never.</summary>
public sealed class LateAnswerTests
{
    [Fact]
    public void LosingTheNetworkDoesNotWipeOutAMessageOnWhichTheTutorialWaits()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        var player = new Newcomer(game);
        player.FollowTutorial(stopAt: _ => Popups.Stacks is [PopupConfirm { tutMeteorPanel.Active: true }]);

        game.Shell.IsNetworkAvailable = false;
        // Both calls fail while the tutorial's message is open. The news of the lost network has
        // to wait until "OK" has answered that message, or the tutorial would never hear the
        // answer and FollowTutorial couldn't finish.
        game.Network.Inject(ServerConstants.GET_TOP_RANK, Faults.Unreachable, times: 2);
        DataGameSave.GetTopRank();
        DataGameSave.GetTopRank();
        game.Wait(1);
        game.Tap("OK");
        game.WaitForText("No Internet!");

        Assert.True(player.FollowTutorial());
    }

    [Fact]
    public void ANameThatNeverReachedTheServerDoesNotLeaveTheSystemWithoutPlanets()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        // Answers every request itself until it is set back to null, so nothing done in the
        // tutorial, the naming included, reaches the server.
        game.Network.Interceptor = _ => Task.FromResult(HttpReply.Unreachable("Connection refused."));
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.ButtonManager_TutKey);

        game.Network.Interceptor = null;
        game.Crash();

        game.WaitForPlanets();
        Assert.Equal("Vega", game.Profile.Name);
    }

    [Fact]
    public void TheTutorialStaysAtHomeWhenARevengeTakesThePlayerFromUnderAPopup()
    {
        // Marks the step as not yet done, so that it can be started by hand below.
        using var game = TestGame.StartAtHome(prepare: _ => TutMan.SetNotWasTut(TutMan.UpgradeSun_TutKey));
        PopupAttackedInfo.Show([]);
        TutGameplayScene.TutFocusUpgradeSun();
        game.Wait(1);

        PopupAttackedInfo.Revenge(DataGameSave.listDataEnemies[0].userid);
        game.WaitForScene(SceneName.Battle);

        Assert.Null(TutMan.Shown);
    }

    [Fact]
    public void ASkinDrawWaitsUntilTheRewardOfAFightHasBeenTaken()
    {
        using var game = TestGame.StartAtHome();
        var wins = game.Local.destroyedSolars;
        game.Attack(game.Opponent(level: 1));
        game.WinFight();

        // Asks for a free skin while the fight's reward is still open. "You found" may come only
        // after the return home, and the win must be counted once.
        SkinDataReader.TryBuyRandomSkinPlanet(1, diamondPrice: 0, SkinDataReader.AnyRarity);
        game.Wait(1);
        game.Tap("OK");

        game.WaitForScene(SceneName.Gameplay);
        game.WaitForId("You found");
        Assert.Equal(wins + 1, game.Local.destroyedSolars);
    }
}
