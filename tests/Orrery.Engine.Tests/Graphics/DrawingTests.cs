/*
 * Builds small scenes, renders them without a window and checks the colour at chosen points. Most
 * checks go through Seen, which draws the scene anew at half the canvas's scale and names the
 * channels brighter than 100 of 255. Its points are canvas units from the centre with y upwards,
 * so the tests pick points just inside and just outside an edge.
 */
using SkiaSharp;

namespace Orrery.Engine.Tests.Graphics;

public class DrawingTests : EngineTest
{
    // Red above blue.
    static readonly Sprite Flag = Sprite.Paint(16, 16, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        // Clear keeps to the clip, so red fills only the top 8 of the 16 rows.
        canvas.ClipRect(SKRect.Create(16, 8));
        canvas.Clear(SKColors.Red);
    });

    [Fact]
    public void TheCameraMovesAndZoomsTheWorldButNotTheUI()
    {
        Square(Red, 20).At(1050, 100);
        Scene.Add(new Node("", new Camera(Viewport.Height / 4)).At(1000, 0));
        Show(new Element().Sized(40).Backed(new(Green)).At(-100, -200));

        // The camera doubles sizes and sits at x = 1000, so the square's centre lands on (2 * 50,
        // 2 * 100) and its half width of 10 becomes 20: 115 is inside, 125 outside. The green
        // element stays where the canvas puts it.
        Assert.Equal(["R", "R", "", "G"], [Seen(100, 200), Seen(115, 215), Seen(125, 200), Seen(-100, -200)]);
        AssertNear(new(1050, 100), Camera.Main!.CanvasToWorld(new(100, 200)));
    }

    /// <summary>
    /// The flag reaches 50 units each way from the origin. A quarter turn brings its red top to the
    /// left, and a negative height puts blue on top, while a negative width changes nothing
    /// visible. Three times as high it reaches 150, past the point at 120; at a fifth it reaches
    /// 10, short of 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, 30, "R")]
    [InlineData(0, 1, 1, 0, -30, "B")]
    [InlineData(90, 1, 1, -30, 0, "R")]
    [InlineData(0, -1, 1, 0, 30, "R")]
    [InlineData(0, 1, -1, 0, 30, "B")]
    [InlineData(0, 1, 3, 0, 120, "R")]
    [InlineData(0, 1, 0.2f, 0, 30, "")]
    public void ASpriteTurnsMirrorsAndSquashesWithItsNode(
        float turn, float wide, float high, float x, float y, string seen)
    {
        Scene.Add(new Node("", new SpriteRenderer(Flag, 100)) { Rotation = turn, Scale = new(wide, high) });
        Assert.Equal(seen, Seen(x, y));
    }

    [Fact]
    public void OrderDecidesWhatCoversWhatAndAdditiveLightAddsUp()
    {
        var red = Square(Red).Get<SpriteRenderer>()!;
        var green = Square(Green).Get<SpriteRenderer>()!;
        Scene.Add(new Canvas("Sky", -1).Backed(new(Blue)));
        // At equal order the square added later, green, covers red; the sky's order of -1 puts it
        // behind both.
        Assert.Equal(("G", "B"), (Seen(0, 0), Seen(0, 300)));
        red.Order = 1;
        Assert.Equal("R", Seen(0, 0));
        red.Blend = Blend.Additive;
        Assert.Equal("RG", Seen(0, 0));
        green.Node.Alpha = 0.1f;
        // Green at a tenth is about 25 of 255, too dim for Seen, and lets nine tenths of the blue
        // sky through to join the added red.
        Assert.Equal("RB", Seen(0, 0));
    }

    /// <summary>
    /// The first and last squares stand apart from the 5000 between them, so losing either end of
    /// the drawing would show.
    /// </summary>
    [Fact]
    public void MoreSpritesThanOneBatchHoldsAreAllDrawn()
    {
        Square(Green).At(-200, 0);
        for (var i = 0; i < 5000; i++)
            Square(Red, 4);
        Square(Blue).At(200, 0);
        Assert.Equal(["G", "R", "B"], [Seen(-200, 0), Seen(0, 0), Seen(200, 0)]);
    }

    [Fact]
    public void ARendererThatMovesBetweenTheWorldAndACanvasIsDrawnOnlyWhereItIs()
    {
        Scene.Add(new Node("", new Camera()).At(-200, 0));
        var canvas = Show();
        var square = Square(Red);
        square.SetParent(canvas);
        // The camera at x = -200 shows the world's origin at canvas x = 200, so the two points
        // tell which space the square is drawn in, and the dark one that it is not drawn twice.
        Assert.Equal(("R", ""), (Seen(0, 0), Seen(200, 0)));
        square.SetParent(null);
        Assert.Equal(("", "R"), (Seen(0, 0), Seen(200, 0)));
    }

    [Fact]
    public void LinesRunThroughTheirPointsAndTrailsFadeBehindTheirNode()
    {
        Scene.Add(new Node("", new LineRenderer { Points = [new(-100, 0), new(100, 0)], Width = 20, Colors = new(Red, Blue) })
            .At(0, 300));
        // The line is 20 wide about y = 300 and so covers 290 to 310, running from red on the left
        // to blue on the right.
        Assert.Equal(["R", "B", ""], [Seen(-95, 305), Seen(95, 295), Seen(0, 320)]);

        Scene.Add(new Node("", new TrailRenderer { StartWidth = 40, Colors = Gradient.FadeOut(Green) })).MoveTo(new(300, 0), 1);
        Host.Wait(1);
        // The node has just passed 270 and left 100 long before. After another second at rest, the
        // whole trail has faded.
        Assert.Equal(("G", ""), (Seen(270, 0), Seen(100, 0)));
        Host.Wait(1);
        Assert.Equal("", Seen(270, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACircleIsDrawnRoundItsCentreInOneColourOrAsABandInMany(bool isFaded)
    {
        // Nine points 45 degrees apart, the last on top of the first, close the ring.
        Vector2[] circle = [.. Enumerable.Range(0, 9).Select(i => Vectors.FromAngle(45 * i) * 200)];
        Scene.Add(new Node("", new LineRenderer
        {
            Points = circle,
            Width = 16,
            IsCircle = true,
            Colors = isFaded ? new Gradient(Green, Green.WithAlpha(0.5f)) : Green,
        }));
        Assert.Equal(["G", "G", "", ""], [Seen(-200, 0), Seen(0, 200), Seen(0, 0), Seen(230, 0)]);

        // Half way between two points the circle bulges out past the band's straight stretch.
        var between = Vectors.FromAngle(22.5f);
        // The straight stretch between two points comes as near the centre as 200 * cos(22.5°),
        // about 185, so a band 16 wide covers 185 but not 200. The true circle does the opposite.
        Assert.Equal(isFaded ? ("", "G") : ("G", ""), (Seen(between * 200), Seen(between * 185)));
    }

    [Fact]
    public void ParticlesBurstWheneverTheirEmitterIsSwitchedOnAndDieInTime()
    {
        var node = Scene.Add(
            new Node("", new ParticleEmitter(White) { Burst = 1, Direction = 90, Speed = 200, Size = 30, Colors = Red }));
        // The particle rises 200 units a second: at 0.5 s it is at 100, and at 1.05 s it would
        // still cover 200 if it were alive. The second round shows that hiding and showing the
        // node sets off a new burst.
        for (var round = 0; round < 2; round++)
        {
            Host.Wait(0.5);
            Assert.Equal(("R", ""), (Seen(0, 100), Seen(0, 0)));
            Host.Wait(0.55);
            Assert.Equal("", Seen(0, 200));
            node.Hidden().Active = true;
        }
    }

    [Fact]
    public void TextInTheWorldKeepsItsSizeHoweverFarTheCameraIs()
    {
        Scene.Add(new Node("", new TextRenderer(Style with { Size = 400 }, RichText.Colored("I", Green))).At(2000, 0));
        Scene.Add(new Node("", new Camera(Viewport.Height * 5)));
        // This camera shrinks distances tenfold, bringing x = 2000 to 200. Letters shrunk likewise
        // would be at most about 40 units high and leave 120 dark.
        Assert.Equal(("G", ""), (Seen(200, 120), Seen(200, 170)));
    }

    [Fact]
    public void ImagesFillFromTheLeftAndGroupsClipAndFadeTheirContent()
    {
        var group = new Element("", new Image(White, 400) { FillAmount = 0.75f, Color = Red }) { Clips = true }.Sized(400, 100);
        Show(group);
        // Three quarters of 400 runs from -200 to 100, between the first two points. The third
        // lies above the group's clipped half height of 50.
        Assert.Equal(["R", "", ""], [Seen(90, 0), Seen(110, 0), Seen(0, 60)]);
        group.Alpha = 0.2f;
        Assert.Equal("", Seen(0, 0));
    }

    [Fact]
    public void AWideWindowKeepsTheCanvasInShapeAndDarkBesideIt()
    {
        Show(new Element().Sized(5000).Backed(new(Red)));
        using var picture = Host.Render(1000, 711);
        // The canvas takes 400 of the 1000 pixels, from 300 to 700, and even an element far wider
        // than it is cut off there.
        Assert.Equal([false, true, true, false], new[] { 298, 302, 698, 702 }.Select(x => picture.GetPixel(x, 10).Red > 100));
        AssertNear(new(400, 711), new Viewport(1000, 711).ToCanvas(new(700, 0)));
    }

    static Node Square(Color color, float width = 100) =>
        Scene.Add(new Node("", new SpriteRenderer(White, width) { Color = color }));
}
