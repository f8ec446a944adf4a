using Orrery.Game.Tests.Gameplay;

namespace Orrery.Game.Tests.UI;

public class TutorialTests
{
    /// <summary>Each step of the tutorial that shows a control, in the order that a new player meets them.</summary>
    internal static readonly (string Key, string Control)[] ControlOfStep =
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

    [Fact]
    public void ANewPlayerIsLedFromTheFirstLightToARestoredPlanet()
    {
        using var game = TestGame.Start();
        var pointedAt = new List<(string Key, string Control)>();
        var hidden = new List<string>();
        game.EnterHome();

        new Newcomer(game).FollowTutorial(stopAt: stage =>
        {
            Element? target = null;
            Assert.NotEqual("way home", stage);
            if (stage == TutMan.UpgradeSun_TutKey)
                Assert.True((target = (Element)Scene.Root.Find("Quest")!).Contains(TutMan.Shown!.Centre));
            else if (stage == TutMan.FocusGameplayMeteorPlanets_TutKey)
                Assert.True(game.CanvasPoint(Scene.Root.Find("Tutorial meteor")!.Position).DistanceTo(TutMan.Shown!.Centre) < 5);
            else if (stage == TutMan.doingFlag)
                pointedAt.Add((stage, (target = ControlUnderSpotlight())?.Name ?? "nothing"));

            if (target is not null)
                hidden.AddRange(Proofreader.OverTheSpotlit(game).Select(flaw => $"{stage}: {flaw}"));
            return false;
        });

        Assert.Equal(ControlOfStep, pointedAt);
        Assert.Empty(hidden);
        Assert.Equal((2, "Vega"), (game.Profile.level, game.Profile.Name));
        game.WaitUntil(() => game.Profile.ListPlanet.Any(planet => !planet.IsDestroyed), seconds: 5);
        Assert.True(game.CanTap("Attack"));
    }

    // The hint sparkles on the controls of the Manager screen, the quest and the Explore button: on the Manager button as its
    // step begins, on the Explore button as the step before it ends, on the others with the spotlight a second after their step
    // began; and each control loses it at the tap that performs it.
    [Fact]
    public void TheHintSparklesOnEachControlFromItsStepToItsTap()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        var seen = new List<(string Control, bool On, string? Step, double SinceStep)>();
        var sparkling = new HashSet<string>();
        var (step, since) = ((string?)null, 0.0);
        Scene.Keep(new Node("Hint watch", new TutorialCaptionTests.EachFrame(() =>
        {
            if (TutMan.doingFlag != step)
                (step, since) = (TutMan.doingFlag, Clock.GameTime);
            var now = Scene.Root.GetAll<Node>().Where(node => node.Name == nameof(Effects.Hint) && node.IsShown)
                .Select(node => node.Parent!.Name).ToHashSet();
            var time = Math.Round(Clock.GameTime - since, 1);
            seen.AddRange(now.Except(sparkling).Select(control => (control, true, step, time)));
            seen.AddRange(sparkling.Except(now).Select(control => (control, false, step, time)));
            sparkling = now;
        })));
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.TutFocusNeighbor_TutKey);

        Assert.Equal(
            [
                ("Upgrade", true, TutMan.ButtonManager_TutKey, 0), ("Upgrade", false, TutMan.TutAutoUpgrade_TutKey, 0),
                ("Auto upgrade", true, TutMan.TutAutoUpgrade_TutKey, 1), ("Auto upgrade", false, TutMan.TutFireEffectButton_TutKey, 0),
                ("Fire", true, TutMan.TutFireEffectButton_TutKey, 1), ("Fire", false, null, 0),
                ("Claim", true, TutMan.TutCompleteSunQuest_TutKey, 1), ("Claim", false, null, 0),
                ("Explore", true, TutMan.TutFocusExploreButton_TutKey, 0), ("Explore", false, TutMan.TutFocusNeighbor_TutKey, 0),
            ],
            seen);
    }

    // The spotlight covers the whole screen, and takes a tap anywhere for the control that it shows; the moment before it
    // shows, a tap does nothing.
    [Fact]
    public void AnyTapWhileTheSpotlightShowsPerformsTheWaitingStep()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.TutBackToGameplay_TutKey);
        game.WaitUntil(() => TutMan.doingFlag == TutMan.TutFocusExploreButton_TutKey, seconds: 6);
        var collect = game.Find<Element>("Collect all").Position;

        game.TapAt(collect);
        game.Wait(0.5);
        Assert.Equal((UIMultiScreenCanvasMan.Mode.Gameplay, TutMan.TutFocusExploreButton_TutKey, null),
            (UIMultiScreenCanvasMan.modeExplore, TutMan.doingFlag, TutMan.Shown));

        game.WaitUntil(() => TutMan.Shown is not null, seconds: 1);
        game.TapAt(collect);
        game.WaitUntil(() => UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Explore);
    }

    // The one spotlight manager outlives every scene, so closing the window even at the language chooser breaks the chain
    // off: the next start asks for the name at once, with the home controls in view and without the birth or its captions.
    // A crash leaves no such mark, and the birth plays again. Either way the sun of a player without a name comes out of its
    // big bang with the input held, and no planet circles it before the name. The lock is one flag: where the name box opens
    // with the big bang, the end of the box's opening gives the lock back, and the box takes its name at once.
    [Theory]
    [InlineData(Halt.Quit, false, new[] { Newcomer.Name })]
    [InlineData(Halt.Quit, true, new[] { Newcomer.Name })]
    [InlineData(Halt.Crash, true, new[] { Newcomer.Birth, Newcomer.Name })]
    public void APlayerWhoLeavesBeforeTheNameIsAskedForItOverTheSunAlone(Halt how, bool loggedIn, string[] expected)
    {
        // How long a popup's opening holds the lock; the name box opens in the frame before the first one looked at here.
        const double NameBoxOpening = 0.433;
        using var game = TestGame.Start();
        if (loggedIn)
            game.LogIn();
        else
            game.WaitUntil(() => game.CanTap("English"));

        game.Stop(how);
        var bornAgain = expected.Contains(Newcomer.Birth);
        var (system, look) = (SpaceManager.Instance, SpaceManager.Instance.MainPlanet.sunParticleParent);
        var hud = Scene.Root.GetAll<Canvas>().Where(canvas => canvas.Order == CanvasOrder.Hud).ToList();
        var start = Clock.GameTime;
        var frames = new List<(double Time, float Alpha, bool Held, bool Shown, bool Birth)>();
        Assert.Equal((true, !bornAgain),
            (Scene.Root.Find(nameof(Effects.StarBurst))?.IsShown, Popups.Stacks.LastOrDefault() is PopupName));
        for (; Clock.GameTime - start < 4; game.Step())
        {
            var birth = Scene.Root.Find(nameof(Effects.SunBirth))?.IsShown == true || game.SeesId("tut_start_create_sun");
            frames.Add((Clock.GameTime - start, look.WorldAlpha, GameStatics.IsAnimating, look.IsShown, birth));
        }

        var opaque = frames.First(frame => frame.Alpha == 1).Time;
        var free = frames.First(frame => !frame.Held).Time;
        Assert.Equal((0f, true), (frames[0].Alpha, frames[0].Held));
        Assert.InRange(opaque, 2 - Clock.Step / 2, 2 + Clock.Step / 2);
        if (bornAgain)
            Assert.InRange(free - opaque, 1 - Clock.Step / 2, 1 + Clock.Step / 2);
        else
            Assert.InRange(free, NameBoxOpening - 2 * Clock.Step, NameBoxOpening + Clock.Step / 2);
        Assert.All(frames.Where(frame => frame.Time >= free), frame => Assert.False(frame.Held));
        Assert.All(frames.Where(frame => frame.Time >= opaque), frame => Assert.Equal(1, frame.Alpha));
        if (!bornAgain)
            Assert.All(frames, frame => Assert.Equal((true, false), (frame.Shown, frame.Birth)));

        var stages = new List<string>();
        new Newcomer(game).FollowTutorial(stopAt: stage =>
        {
            stages.Add(stage);
            return stage == Newcomer.Name;
        });
        Assert.Equal(expected, stages.Distinct());
        Assert.Equal((true, 1f, 0, !bornAgain, false), (look.IsShown, look.WorldAlpha, system.ListSpace.Count,
            hud.All(canvas => canvas.IsShown), TutMan.WasTut(TutMan.HideGoWhenFirstEnterGame_TutKey)));

        var sun = game.CanvasPoint(look.Position);
        var box = Popups.Stacks[^1].Panel;
        var radius = game.CanvasPoint(look.Position + new Vector2(system.MainPlanet.Radius, 0)).X - sun.X;
        Assert.True(box.Position.Y + box.Size.Y / 2 < sun.Y - radius, "The name box hides the sun.");
        Assert.Empty(Proofreader.Read(game));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(false, "nobody")]
    [InlineData(false, "999999")]
    public void AFailedSearchForTheFirstOpponentGivesTheInputBack(bool serverDown, string firstRow)
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.TutFocusAttackButtonAtChartScreen_TutKey);

        if (serverDown)
            game.Server.Stop();
        else
            NeighborSystem.firstRowUserID = firstRow;
        game.TapAt(TutMan.Shown!.Centre);
        game.Wait(3);

        Assert.True(UIInput.Enabled);
        Assert.Equal(SceneName.Neightbor, Scenes.Current);
    }

    [Fact]
    public void TheFirstRestoreRestoresThePlanetOfTheRowUnderTheSpotlight()
    {
        using var game = TestGame.StartAtHome(level: 3, game =>
        {
            game.Profile.Wreck(0, 1, 2);
            game.Local.Diamond = 100;
        });
        TutMan.SetNotWasTut(TutMan.TutFocusRestore_TutKey);

        game.WaitUntil(() => TutMan.doingFlag == TutMan.TutFocusRestore_TutKey);
        game.Wait(2);
        Assert.Equal("Restore", ControlUnderSpotlight()?.Name);
        // Whichever countdown ticked last, the hole lies on the first row.
        PlanetController.skipButtonRestore = SpaceManager.Instance.restoreTimeItems[2].Skip;
        game.TapAt(TutMan.Shown!.Centre);

        game.WaitUntil(() => game.Planets[0].IsReady);
        Assert.Equal([false, true, true], game.Profile.ListPlanet.Take(3).Select(planet => planet.IsDestroyed));
        Assert.True(UIInput.Enabled);
    }

    [Theory]
    [InlineData(3, TutMan.FocusBigButtonMeteor_TutKey, "Meteor Belt", SceneName.MeteorBelt, null)]
    [InlineData(4, TutMan.FocusBigButtonBlackHole_TutKey, "Black Hole", SceneName.BlackHole, null)]
    [InlineData(3, TutMan.FocusBigButtonMeteor_TutKey, "Meteor Belt", SceneName.MeteorBelt, true)]
    [InlineData(4, TutMan.FocusBigButtonBlackHole_TutKey, "Black Hole", SceneName.BlackHole, false)]
    public void ANewlyOpenedModeIsPointedOut(int level, string key, string control, SceneName scene, bool? crashWhileWaiting)
    {
        using var game = TestGame.StartAtHome(level, _ => TutMan.SetNotWasTut(key));
        if (crashWhileWaiting is { } crash)
        {
            game.Tap("Explore");
            game.Wait(2);
            if (crash)
                game.Crash();
            else
                game.Restart();
            game.WaitForPlanets();
        }

        game.Tap("Explore");
        game.Wait(0.5);
        Assert.False(UIInput.Enabled);
        game.Wait(1.5);
        Assert.Equal(control, ControlUnderSpotlight()?.Name);
        GameManager.meteorBeltLevel = 2;
        game.TapAt(TutMan.Shown!.Centre);

        game.WaitForScene(scene);
        if (scene == SceneName.MeteorBelt)
            Assert.Equal((false, 1), (MeteorBelt.isMeteorFall, GameManager.meteorBeltLevel));
    }

    static Control? ControlUnderSpotlight()
    {
        var spotlight = TutMan.Shown!;
        spotlight.IgnoresPointer = true;
        var control = UIInput.ElementAt(spotlight.Centre)?.GetInParents<Control>();
        spotlight.IgnoresPointer = false;
        return control;
    }
}
