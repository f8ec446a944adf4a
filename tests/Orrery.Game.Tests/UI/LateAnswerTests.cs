namespace Orrery.Game.Tests.UI;

/// <summary>Answers of the server that arrive when the player has gone on to something else.</summary>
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
        game.Network.Inject(ServerConstants.GET_TOP_RANK, Faults.Unreachable, times: 2);
        DataGameSave.GetTopRank();
        DataGameSave.GetTopRank();
        game.Wait(1);
        game.Tap("OK");
        game.WaitForId("No Internet!");

        Assert.True(player.FollowTutorial());
    }

    [Fact]
    public void ASkinDrawWaitsUntilTheRewardOfAFightHasBeenTaken()
    {
        using var game = TestGame.StartAtHome();
        game.Attack(game.Opponent(level: 1));
        game.WinFight();
        var wins = game.Local.destroyedSolars;

        SkinDataReader.TryBuyRandomSkinPlanet(1, diamondPrice: 0, SkinDataReader.AnyRarity);
        game.Wait(1);
        game.Tap("OK");

        game.WaitForScene(SceneName.Gameplay);
        game.WaitForId("You found");
        Assert.Equal(wins + 1, game.Local.destroyedSolars);
    }
}
