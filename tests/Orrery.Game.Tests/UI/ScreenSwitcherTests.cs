/*
 * Follows the player around the home scene and out of it: the button bar that changes screens, the
 * locks that the tutorial puts on it, the attack button, the meteor alarm and the side menu.
 * UIMultiScreenCanvasMan.modeExplore tells which screen is open, and Scenes.Current which scene.
 * Both are static and are checked next to what can really be tapped, since a screen could be
 * marked as open without being reachable.
 */
using Mode = Orrery.Game.UI.UIMultiScreenCanvasMan.Mode;

namespace Orrery.Game.Tests.UI;

public class ScreenSwitcherTests
{
    [Fact]
    public void EachButtonBringsItsScreenAndOnlyHomeShowsTheSystem()
    {
        using var game = TestGame.StartAtHome(level: 5);
        game.WaitForPlanets();
        // Compared at the end, after the tour has come back home, to see that no screen has left
        // the camera zoomed.
        var homeView = Camera.Main!.Size;

        // Home comes last, so it is checked as a screen that is returned to and not just as the
        // one the game starts on.
        foreach (var mode in new[] { Mode.Upgrade, Mode.Explore, Mode.Event, Mode.Gameplay })
        {
            game.Tap(mode == Mode.Gameplay ? "Home" : $"{mode}");
            game.Wait(0.4);
            Assert.Equal(mode, UIMultiScreenCanvasMan.modeExplore);
            Assert.Equal(Vector2.Zero, Scene.Root.Find($"{mode} screen")!.Position);
            Assert.Equal(mode == Mode.Gameplay, game.CanTap("Collect all"));
            // The planets count as in view within 400 canvas units of the middle; on the other
            // screens each must lie further out to the side.
            Assert.All(game.Planets, planet =>
                Assert.Equal(mode == Mode.Gameplay, Math.Abs(game.CanvasPoint(planet.Node.Position).X) < 400));
        }

        Assert.Equal(homeView, Camera.Main.Size);
    }

    [Fact]
    public void HomeComesBackOnTheScreenThatItWasLeftFrom()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Explore");
        game.Tap("Opponents");
        game.WaitForScene(SceneName.Neightbor);
        game.Tap("Back");
        game.WaitForScene(SceneName.Gameplay);
        game.WaitForPlanets();

        Assert.True(game.CanTap("Meteor Belt"));
        Assert.False(game.CanTap("Black Hole"));
    }

    [Fact]
    public void ScreensStayShutUntilTheTutorialHasReachedThem()
    {
        using var game = TestGame.StartAtHome(level: 5);
        game.WaitForPlanets();
        // Takes back three tutorial steps, after which the buttons must do nothing at all.
        Array.ForEach(
            [TutMan.ButtonManager_TutKey, TutMan.TutFocusExploreButton_TutKey, TutMan.CanPressButtonGameplay_TutKey],
            TutMan.SetNotWasTut);
        foreach (var button in new[] { "Upgrade", "Explore", "Event", "Shop" })
            game.Tap(button);
        Assert.Equal((Mode.Gameplay, false), (UIMultiScreenCanvasMan.modeExplore, Popups.IsShowed));

        // A step that is running opens its own button, though it doesn't yet count as done.
        TutMan.doingFlag = TutMan.TutFocusExploreButton_TutKey;
        game.Tap("Explore");
        Assert.Equal(Mode.Explore, UIMultiScreenCanvasMan.modeExplore);
    }

    [Fact]
    public void AttackCountsABattleButWithNobodyAtHandOnlySaysSo()
    {
        using var game = TestGame.StartAtHome();
        game.WaitForPlanets();
        (DataGameSave.bossData, DataGameSave.randomEnemy, DataGameSave.listDataEnemies) = (null, null, []);
        game.Tap("Attack");
        game.WaitForId("Error when loading data");
        // The battle is counted when one really starts, not at the press. The retry finds an
        // opponent, and the count goes to 1.
        Assert.Equal(0, DailyMissions.Of(DailyQuests.Battle).currentProgress);

        game.Tap("Try Again");
        game.WaitForScene(SceneName.Battle);
        Assert.Equal(1, DailyMissions.Of(DailyQuests.Battle).currentProgress);
    }

    [Fact]
    public void OneAttackInFiftyMeetsTheBossInTheFightWhereItShootsBack()
    {
        using var game = TestGame.StartAtHome();
        // Both opponents must have arrived first, as each press below picks one of the two.
        game.WaitUntil(() => DataGameSave.bossData is not null && DataGameSave.randomEnemy is not null);
        var screens = UIMultiScreenCanvasMan.Instance!;

        // A scene loads only with the next frame, so the key can be pressed again and again from the same home.
        var bosses = 0;
        for (var press = 0; press < 2000; press++)
        {
            // Undoes the scene change of the press before, so that each press starts from home.
            Scenes.Current = SceneName.Gameplay;
            screens.OnHotKey_Attack();
            var isBoss = BattlePassGameplay.Kind == FightKind.Boss;
            // The kind of fight and the opponent have to agree, so a boss never turns up in an
            // ordinary fight or the other way round.
            Assert.Same(isBoss ? DataGameSave.bossData : DataGameSave.randomEnemy, DataGameSave.dataEnemy);
            bosses += isBoss ? 1 : 0;
        }

        // 2000 presses at one in fifty give 40 bosses on average. The range reaches about three
        // standard deviations to each side, so a right rate very seldom falls outside it, while
        // twice the rate would give about 80.
        Assert.InRange(bosses, 20, 60);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMeteorAlarmTakesTwelveSecondsUnlessThePlayerLeaves(bool leaves)
    {
        // Written before the game starts, so the alarm is already enabled when home loads.
        using var game = TestGame.StartAtHome(prepare: _ => Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, "true"));
        game.Wait(55);
        Assert.False(game.Sees("Meteor fall!"));
        var warning = Scene.Root.Find("Meteor alarm")!.Children[0];
        game.WaitUntil(() => warning.IsShown, seconds: 150);
        // Half a second short of the twelve, the player must still be at home.
        game.Wait(11.5);
        Assert.Equal(SceneName.Gameplay, Scenes.Current);

        if (leaves)
            game.Tap("Attack");
        // Waits past the twelfth second but doesn't fail when time runs out, because a player who
        // has left must not be carried off to the meteors.
        game.TryWaitUntil(() => Scenes.Current == SceneName.MeteorBelt, seconds: 1);
        Assert.Equal(!leaves, Scenes.Current == SceneName.MeteorBelt);
    }

    // The side menu opens and shuts by its button alone, and holds the missions, achievements and settings; the settings and
    // the rank list also open from the home bar.
    [Fact]
    public void TheSideMenuShowsThePlayerAndOpensAndShutsByItsButton()
    {
        using var game = TestGame.StartAtHome(setup: new() { Name = "<i>Vega" });
        Assert.False(MenuAnimation.Instance!.isOpen || game.CanTap("Settings"));
        game.Tap("Menu");
        game.Wait(0.6);
        Assert.True(game.Sees("<i>Vega") && game.CanTap("Settings") && game.CanTap("Achievements"));
        Assert.False(game.CanTap("Leaderboard"));

        // A tap elsewhere on the screen must leave the menu open.
        game.TapAt(new(-330, -420));
        game.Wait(0.6);
        Assert.True(MenuAnimation.Instance.isOpen && game.CanTap("Settings"));
        game.Tap("Menu");
        game.Wait(0.6);
        Assert.False(MenuAnimation.Instance.isOpen || game.CanTap("Settings"));

        game.Tap("Options");
        game.WaitUntil(() => Popups.Existing<PopupSetting>() is { IsOpen: true });
        game.Tap("Close");
        game.WaitUntil(() => !Popups.IsShowed);
        game.Tap("Ranks");
        game.WaitUntil(() => Popups.Existing<PopupLeaderboard>() is { IsOpen: true });
    }
}
