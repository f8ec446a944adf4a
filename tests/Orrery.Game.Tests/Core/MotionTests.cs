/*
 * Covers what moves or changes over time: bending paths, planet skins, a following camera, swings,
 * arcs, scaling, colour cycles and counting numbers. Routines are either run to their end or
 * stepped through the host, while a callback or an update records each frame's value. The expected
 * lists therefore fix the order of the values as well as the end, which must be met exactly even
 * when the step does not divide the distance.
 */
namespace Orrery.Game.Tests.Core;

public sealed class MotionTests : KitTest
{
    /// <summary>
    /// The results fit x = 4 - 4t + 2t² and y = t², where t = 1 - distance / 10 and is not below 0.
    /// Halfway in, t is 0.5 and gives 2.5 and 0.25; at 10 and beyond the step is unbent.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 0)]
    [InlineData(25, 4, 0)]
    [InlineData(5, 2.5f, 0.25f)]
    [InlineData(0, 2, 1)]
    public void AFieldBendsAndShortensAStepTheDeeperItIs(float distance, float x, float y) =>
        Assert.Equal(new(x, y), MonoHelper.GetCurve(new(4, 8), default, new(3, 0), distance, 10, 4, 2));

    [Fact]
    public void EverySkinTurnsAtItsFrameRateUntilItIsPaused()
    {
        var picture = new SpriteRenderer();
        var anim = PlanetAnimation.Create();
        Scene.Add(new Node("Planet", picture, anim));
        anim.Set(nameof(PLanetName.Nepturn));
        // An unknown name is ignored and the skin chosen before it stays.
        anim.Set("no such skin");
        Host.Step();
        Assert.Same(PlanetArt.Frames((int)PLanetName.Nepturn)[0], picture.Sprite);

        Host.Wait(1);
        anim.Pause();
        Host.Wait(1);
        // One second advances as many frames as the rate says, and the second after the pause adds
        // none.
        Assert.Same(PlanetArt.Frames((int)PLanetName.Nepturn)[(int)PlanetArt.FramesPerSecond], picture.Sprite);
        Assert.Equal((int)PLanetName._Count, PlanetArt.Count);
        // The # stands for the frame's number, padded to three digits, and the exception names the
        // first frame that is missing.
        Assert.Equal("a007b", Assert.Throws<FileNotFoundException>(new Anim("", 1, "a#b", 3, 7, 8).Load).Message);
    }

    [Fact]
    public void AFollowerClosesInOnItsOwnAxesAndStopsWithoutATarget()
    {
        var target = Scene.Add(new Node());
        var follower = Scene.Add(new Node("", new CameraFollow { FollowObject = target, Speed = 30, FollowY = false }).At(1, 1));
        // The target is moved and then destroyed before a frame has run, so the follower must cope
        // with losing it on the way.
        target.At(8, 8).Destroy();
        Host.Step(5);
        // The height stays at 1 because following in Y is off, and x rests at 5 although several
        // frames have passed.
        Assert.Equal(0, follower.Position.DistanceTo(new(5, 1)), tolerance: 1e-4);
    }

    [Fact]
    public void ASwingDiesDownToUprightAndAnArcEndsOnItsMark()
    {
        var node = Scene.Add(new Node());
        var angles = new List<float>();
        MonoManager.RegisterUpdate(0, () => angles.Add(node.Rotation));
        Run(Utilities.RotateNewsEffect_CRT(node, 20, 10, 10));
        // Each frame turns by 10. The swing reaches 20 on both sides, then 10 on both sides, and
        // ends at exactly 0.
        Assert.Equal([-10, -20, -10, 0, 10, 20, 10, 0, -10, 0, 10, 0], angles);

        // A speed of 7 does not divide the way evenly, so the last step has to be cut to land on
        // the mark.
        Run(Utilities.ArcWorldMove_CRT(node, new(0, 9), new(5, 5), speed: 7));
        Assert.Equal(new(5, 5), node.Position);
    }

    [Fact]
    public void ANodeSpringsUpToItsOwnScaleAndShrinksAwayWithoutBeingSwitchedOff()
    {
        var node = Scene.Add(new Node().Scaled(2).Hidden());
        var endings = new List<(bool, Vector2)>();
        foreach (var show in new[] { true, false })
        {
            Utilities.ActiveAnimation(node, show, () => endings.Add((node.Active, node.Scale)), Vector2.Zero, 0.2f);
            Host.Wait(1);
        }

        // The node grows back to its own scale of 2, not to 1. After shrinking it is still active,
        // so hiding it is left to the caller.
        Assert.Equal([(true, new Vector2(2)), (true, Vector2.Zero)], endings);
    }

    [Fact]
    public void ColoursGoRoundUntilTheyAreStopped()
    {
        var reds = new List<float>();
        var cycle = MonoManager.RunCoroutine(
            Utilities.LerpColors_CRT([Color.Black, Color.White], 0.5f, 1, colour => reds.Add(colour.R)));
        Host.Wait(4.5);
        Utilities.StopCoroutineSafe(cycle);
        Host.Wait(2);
        // One colour a second, with a way back from the last to the first: 4.5 seconds give five
        // values, and the two seconds after the stop add none.
        Assert.Equal([0, 0.5f, 1, 0.5f, 0], reds);
    }

    /// <summary>
    /// From 0 in steps of 5, the last step to 12 is shortened to 2. A step that leads away from the
    /// target shows nothing at all.
    /// </summary>
    [Theory]
    [InlineData(5, 12, "x5 x10 x12")]
    [InlineData(-5, -10, "x-5 x-10")]
    [InlineData(5, -5, "")]
    public void ACountEndsOnItsTargetThoughItsStepWouldOvershoot(int step, int to, string expected)
    {
        var label = Value(size: 20);
        var shown = new List<string>();
        var zoom = new ZoomText(label, 1.5f);
        zoom.Setup(0, step, prefix: "x");
        // The first value is already shown when Zoom returns, so it is read before the first step.
        // The limit of 10 ends the loop if the count does not stop by itself.
        for (zoom.Zoom(to); zoom.IsRunning && shown.Count < 10; Host.Step())
            shown.Add(label.Style.Size == 30 ? label.Text : "not enlarged");

        Assert.Equal((expected, 20), (string.Join(' ', shown), label.Style.Size));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void AChangingNumberReachesItsTarget(float duration)
    {
        var label = Show(Value());
        Run(UtilityGame.IEChangeNumber(label, 0, 12_345, duration));
        Assert.Equal("12,345", label.Text);
    }

    /// <summary>
    /// The path runs from the node up to its root. Indexes count siblings from zero: Branch is 0,
    /// so this Leaf is 1.
    /// </summary>
    [Theory]
    [InlineData(false, "Leaf < Top < ")]
    [InlineData(true, "Leaf (1) < Top (1) < ")]
    public void ANodeIsFoundAgainByItsPath(bool withIndex, string path)
    {
        // The other Leaf, under Branch, is a decoy that a search by name alone could return.
        var leaf = Scene.Add(new Node("Top", new Node("Branch", new Node("Leaf")))).Add(new Node("Leaf"));
        Assert.Equal(path, Utilities.RootNameGo(leaf, withIndex));
        // Trimming takes the blank off the path's end, and the lookup must still succeed.
        Assert.Same(leaf, Utilities.FindGameobject(path.Trim(), withIndex));
    }
}
