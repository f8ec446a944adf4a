namespace Orrery.Game.Tests.UI;

public class TutorialTests
{
    static readonly (string Key, string Control)[] ControlOfStep =
    [
        (TutMan.ButtonManager_TutKey, "Upgrade"),
        (TutMan.TutAutoUpgrade_TutKey, "Auto upgrade"),
        (TutMan.TutFireEffectButton_TutKey, "Fire"),
        (TutMan.TutCompleteSunQuest_TutKey, "Claim"),
        (TutMan.TutFocusExploreButton_TutKey, "Explore"),
        (TutMan.TutFocusNeighbor_TutKey, "Opponents"),
        (TutMan.TutFocusAttackButtonAtChartScreen_TutKey, "Attack"),
        (TutMan.TutFocusRestore_TutKey, "Restore"),
    ];

    static readonly string[] Stages =
    [
        Newcomer.Birth, Newcomer.Name, Newcomer.Avatar, TutMan.FocusGameplayMeteorPlanets_TutKey,
        .. ControlOfStep.Select(step => step.Key), Newcomer.Battle,
    ];

    public static IEnumerable<object[]> Interruptions =>
        Stages.SelectMany(stage => new object[][] { [stage, false], [stage, true] });

    [Fact]
    public void ANewPlayerIsLedFromTheFirstLightToARestoredPlanet()
    {
        using var game = TestGame.Start();
        var pointedAt = new List<(string Key, string Control)>();
        game.EnterHome();

        new Newcomer(game).FollowTutorial(stopAt: stage =>
        {
            if (stage == TutMan.FocusGameplayMeteorPlanets_TutKey)
                Assert.True(game.CanvasPoint(Scene.Root.Find("Tutorial meteor")!.Position).DistanceTo(TutMan.Shown!.Centre) < 5);
            else if (stage == TutMan.doingFlag)
                pointedAt.Add((stage, ControlUnderSpotlight()));
            return false;
        });

        Assert.Equal(ControlOfStep, pointedAt);
        Assert.Equal((2, "Vega"), (game.Profile.level, game.Profile.Name));
        game.WaitUntil(() => game.Profile.ListPlanet.Any(planet => !planet.IsDestroyed), seconds: 5);
        Assert.True(game.CanTap("Attack"));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void TheEndIsReachedAfterAnInterruptionAndTheMeteorPaysOnce(string stage, bool crash)
    {
        using var game = TestGame.Start();
        var player = new Newcomer(game);
        game.EnterHome();
        Assert.False(player.FollowTutorial(stopAt: reached => reached == stage));

        if (crash)
            game.Crash();
        else
            game.Restart();

        Assert.True(player.FollowTutorial());
        Assert.Equal((1, 2), (player.MeteorRewards, game.Profile.level));
        game.WaitForPlanets();
        game.Tap("Upgrade");
        game.WaitUntil(() => UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Upgrade);
    }

    [Fact]
    public void AFailedSearchForTheFirstOpponentGivesTheInputBack()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.TutFocusAttackButtonAtChartScreen_TutKey);

        game.Server.Stop();
        game.TapAt(default);
        game.Wait(3);

        Assert.True(UIInput.Enabled);
    }

    [Theory]
    [InlineData(3, TutMan.FocusBigButtonMeteor_TutKey, "Meteor Belt", SceneName.MeteorBelt)]
    [InlineData(4, TutMan.FocusBigButtonBlackHole_TutKey, "Black Hole", SceneName.BlackHole)]
    public void ANewlyOpenedModeIsPointedOut(int level, string key, string control, SceneName scene)
    {
        using var game = TestGame.StartAtHome(level, _ => TutMan.SetNotWasTut(key));

        game.Tap("Explore");
        game.Wait(0.5);
        Assert.False(UIInput.Enabled);
        game.Wait(1.5);
        Assert.Equal(control, ControlUnderSpotlight());
        game.TapAt(default);

        game.WaitForScene(scene);
        Assert.False(scene == SceneName.MeteorBelt && MeteorBelt.isMeteorFall);
    }

    static string ControlUnderSpotlight()
    {
        var spotlight = TutMan.Shown!;
        spotlight.IgnoresPointer = true;
        var control = UIInput.ElementAt(spotlight.Centre)?.GetInParents<Control>();
        spotlight.IgnoresPointer = false;
        return control?.Name ?? "nothing";
    }
}
