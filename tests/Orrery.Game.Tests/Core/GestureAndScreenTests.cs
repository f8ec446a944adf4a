/*
 * Covers input and the shape of the window. Pointer and key events are sent through the host, and
 * the handlers' callbacks collect what they reported. Screen classes are found by rendering at a
 * chosen size before the components are placed, because they read the window's shape when they
 * start. The last test applies a partial layout and checks the element after a step has laid it
 * out.
 */
namespace Orrery.Game.Tests.Core;

public sealed class GestureAndScreenTests : KitTest
{
    /// <summary>
    /// A swipe needs 20 units: 19 is none, 20 counts. The longer axis decides, and a tie such as
    /// 25, 25 goes to the horizontal one.
    /// </summary>
    [Theory]
    [InlineData(19, 0, Direction.None)]
    [InlineData(20, 0, Direction.Right)]
    [InlineData(25, 25, Direction.Right)]
    [InlineData(-30, 10, Direction.Left)]
    [InlineData(10, -30, Direction.Down)]
    [InlineData(0, 300, Direction.Up)]
    public void AnElementReportsEveryReleaseAndTheScreenOnlyRealSwipes(float x, float y, Direction expected)
    {
        List<Direction> onElement = [], onScreen = [];
        Show(new PointerHoverHandler { OnSwipe = onElement.Add }.Sized(100));
        Place(new Swipe { OnSwipe = onScreen.Add });
        Host.Step();
        Host.Drag(default, new(x, y));

        // The element reports a release even without a direction, and even when it happens outside
        // its 100 units, as with the drag of 300.
        Assert.Equal([expected], onElement);
        Assert.Equal(expected == Direction.None ? [] : onElement, onScreen);
    }

    [Fact]
    public void QuickPressesMakeOneSeries()
    {
        var handler = Show(new PointerDownHandler().Sized(100));
        var ran = "";
        foreach (var presses in new[] { 0, 1, 2, 3 })
            handler.AddAction(presses, () => ran += presses);

        // Each pause comes before its tap. The first three taps form one series and the pause of
        // 0.3 ends it.
        foreach (var pause in new[] { 0.1, 0.1, 0.1, 0.3 })
        {
            Host.Wait(pause);
            Host.TapAt(default);
        }

        Host.Wait(1);
        // The action for 0 runs at each press, the others only when a series ends with exactly
        // their count. That gives 000, then 3, then 0 for the last tap and 1 after the wait; the
        // action for 2 stays silent.
        Assert.Equal("000301", ran);
    }

    [Fact]
    public void AKeysActionsRunOnItsReleaseUnlessTheUIIsLocked()
    {
        var releases = 0;
        Place(new InputController()).RegisterOnKeyUpAction(Key.Digit7, () => releases++);
        Host.PressKey(Key.Digit7);
        Assert.Equal((7, 0), (Utilities.IsPressed_Num(), releases));

        // The release is sent once with the UI locked and once unlocked, and the total of one
        // shows that the locked one ran nothing.
        foreach (var isUnlocked in new[] { false, true })
        {
            Utilities.ActiveEventSystem = isUnlocked;
            Host.Runtime.Events.ReleaseKey(Key.Digit7);
            Host.Step(2);
        }

        Assert.Equal((-1, 1), (Utilities.IsPressed_Num(), releases));
    }

    /// <summary>
    /// The ratio is width over height to two decimals: 108 / 234 = 0.4615 gives 0.46, and 120 / 192
    /// = 0.625 gives 0.62. Only the narrowest shape makes the canvas match its width.
    /// </summary>
    [Theory]
    [InlineData(108, 192, 0.56, "", false)]
    [InlineData(108, 234, 0.46, "tight tall", true)]
    [InlineData(108, 215, 0.5, "tall", false)]
    [InlineData(120, 192, 0.62, "seven", false)]
    [InlineData(96, 128, 0.75, "pad", false)]
    public void TheWindowsShapeIsReportedOnceAndClassed(int width, int height, double ratio, string flags, bool matchesWidth)
    {
        var reports = new List<double>();
        Host.Render(width, height).Dispose();
        // Subscribes before the manager is placed, so that its first report is not missed.
        ScreenSizeManager.OnChanged += reports.Add;
        Place(new ScreenSizeManager());
        Place(new FitResoLoading());
        Assert.Equal(matchesWidth, Place(new DynamicCanvasScaler()).MatchesWidth);
        Host.Step();
        // A later change of size must bring no second report, so the list below still holds one
        // ratio.
        Host.Render(50, 50).Dispose();
        Host.Step();

        (string Name, bool IsSet)[] all =
        [
            ("tight", FitReso.IS_VERY_TIGHT_WIDTH_PLATFORM), ("tall", FitReso.IS_ASPECT_9_18_ABOVE),
            ("seven", FitReso.IS_TABLET_7), ("ten", FitReso.IS_TABLET_10), ("pad", FitReso.IS_IPAD),
        ];
        Assert.Equal([ratio], reports);
        Assert.Equal(flags, string.Join(' ', all.Where(flag => flag.IsSet).Select(flag => flag.Name)));
    }

    [Fact]
    public void ALayoutWithOnlyAHeightChangesOnlyTheHeight()
    {
        var element = Show(new Element().Sized(Length.Fill, 20).Anchored(Anchor.Top, 0, -30).Scaled(2));
        // A width of 0 means that no value is given, so the element keeps filling the width.
        new RectTransformData(Size: new(0, 50)).ApplyToGoIfHasValue(element);
        Host.Step();
        // The centre lies the offset of 30 plus half the new height, 25, below the top edge, which
        // makes 55. The scale of 2 does not enter into it.
        Assert.Equal([new(Viewport.Width, 50), new(0, Viewport.Height / 2 - 55), new(2)],
            [element.Size, element.Position, element.Scale]);
    }
}
