using SkiaSharp;

namespace Orrery.Game.Tests.UI;

public class TutorialCaptionTests
{
    // The captions of the chain, with the seconds of its step at which each shows and fades.
    static readonly (string Id, double From, double Until)[] Times =
    [
        ("tut_start_create_sun", 2, 8), ("tut_start_create_planet", 1, 4), ("tut_focus_upgrade_sun", 1, 3),
        ("tut_focus_auto_upgrade", 0, 3), ("tut_focus_fire_effect_button", 0, 3), ("tut_back_to_gameplay", 1, 5),
        ("tut_focus_neighbor", 1, 4), ("tut_focus_restore", 1, 4),
    ];

    static readonly string[] Births = ["tut_start_create_sun", "tut_start_create_planet"];

    /// <summary>The caption as it was seen in one frame: the place that its step gave, and its box on the canvas.</summary>
    readonly record struct Sight(string Text, Vector2 Place, SKRect Box, SceneName Scene, double Time);

    // Each caption stands where its step puts it, for its step's time, also when the step moves on to another scene; the
    // next step's caption replaces it, as the player may tap at once. Its box hangs from that place, in the lower half of the
    // screen, below every control that the spotlight shows while a caption is on.
    [Fact]
    public void EachCaptionStandsWhereItsStepPutsItForItsTime()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        var caption = Scene.Root.GetAll<Label>().Single(label => label.Name == "Tutorial caption");
        var seen = new List<Sight>();
        Scene.Keep(new Node("Caption watch", new EachFrame(() =>
        {
            if (caption is { IsShown: true, WorldAlpha: > 0 } && TutTextCanvas.Area is { } box)
                seen.Add(new(caption.Text, TutTextCanvas.Place, box, Scenes.Current, Clock.GameTime));
        })));
        Assert.True(new Newcomer(game).FollowTutorial());
        game.Wait(6);

        var ofChain = Times.ToDictionary(time => TextMan.Get(time.Id));
        var byText = seen.Where(sight => ofChain.ContainsKey(sight.Text)).GroupBy(sight => sight.Text).ToList();
        Assert.Equal(Times.Length, byText.Count);
        // The place, and the left, right and upper edges of the box.
        foreach (var sights in byText)
        {
            var (place, hangsTo) = Births.Contains(ofChain[sights.Key].Id) ? (new Vector2(0, 296), -294f) : (new Vector2(0, 550), -40f);
            var stands = sights.Select(sight => (sight.Place, MathF.Round(sight.Box.Left), MathF.Round(sight.Box.Right), MathF.Round(sight.Box.Bottom)));
            Assert.Equal((place, -376f, 376f, hangsTo), Assert.Single(stands.Distinct()));
        }

        // A caption shows for its time and then fades for a second, unless the next one takes its place first.
        foreach (var sights in byText)
        {
            var (from, until) = (ofChain[sights.Key].From, ofChain[sights.Key].Until);
            var shown = sights.Last().Time - sights.First().Time;
            var replaced = seen.Exists(sight => sight.Text != sights.Key && sight.Time > sights.First().Time && sight.Time <= sights.Last().Time + Clock.Step);
            Assert.True(replaced ? shown < until - from : Math.Abs(shown - (until + 1 - from)) < 0.1, $"{ofChain[sights.Key].Id} showed for {shown:0.00} s");
        }

        Assert.Contains(seen, sight => sight.Text == TextMan.Get("tut_focus_neighbor") && sight.Scene == SceneName.Neightbor);
    }
    // A player who taps at once must still be told what the next spotlight is for.
    [Theory]
    [InlineData(TutMan.TutAutoUpgrade_TutKey, "tut_focus_auto_upgrade")]
    [InlineData(TutMan.TutFireEffectButton_TutKey, "tut_focus_fire_effect_button")]
    [InlineData(TutMan.TutFocusNeighbor_TutKey, "tut_focus_neighbor")]
    [InlineData(TutMan.TutFocusRestore_TutKey, "tut_focus_restore")]
    public void EachSpotlightIsExplainedWhileItWaits(string step, string caption)
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == step);

        game.Wait(0.5);
        var shown = game.Find<Label>("Tutorial caption");
        Assert.Equal((TextMan.Get(caption), true), (shown.Text, shown.WorldAlpha > 0.5f));
    }

    [Fact]
    public void AnAchievementToastShowsWhileACaptionDoes()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.TutBackToGameplay_TutKey);

        AchievementToast.ShowShort("Congratulations!");
        game.Wait(0.5);
        Assert.True(game.TryFind<Label>("Tutorial caption") is { WorldAlpha: > 0.5f });
        Assert.True(game.SeesId("Congratulations!"));
    }

    // The hand is placed once, as the spotlight comes to rest: what turns up beside it later does not move it.
    [Fact]
    public void TheSpotlightsHandStaysWhereItWasPlaced()
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.TutFocusExploreButton_TutKey);
        var spotlight = TutMan.Shown!;
        var placed = spotlight.HandSquares;

        Scene.Add(new Canvas("In the way", CanvasOrder.Hud + 1, Caption("OK").At(placed.Near.Centre.X, placed.Near.Centre.Y)));
        game.Wait(0.5);
        Assert.Equal(placed, spotlight.HandSquares);
    }

    // A caption may lie over the dimmed screen, but the screen tour reports one that hides what the spotlight shows, be it a
    // control or a panel that is only shown. The second place puts the upper edge of the box there.
    [Theory]
    [InlineData(TutMan.UpgradeSun_TutKey, "tut_focus_upgrade_sun", 700, "Quest")]
    [InlineData(TutMan.TutFocusExploreButton_TutKey, "tut_focus_neighbor", -613, "Explore")]
    public void TheTourReportsACaptionOnlyOverWhatTheSpotlightShows(string step, string id, float upperEdge, string shown)
    {
        using var game = TestGame.Start();
        game.EnterHome();
        new Newcomer(game).FollowTutorial(stopAt: stage => stage == step);
        var text = TextMan.Get(id);

        TutTextCanvas.Show(text, new(0, 550));
        game.Wait(0.6);
        Assert.Empty(Proofreader.Read(game));

        TutTextCanvas.Show(text, new Vector2(0, upperEdge) - TutTextCanvas.Hang);
        game.Wait(0.3);
        Assert.Contains($"the tutorial's caption covers the control {shown}", Proofreader.Read(game));
    }

    /// <summary>Runs an action in every frame.</summary>
    internal sealed class EachFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
