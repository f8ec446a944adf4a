/*
 * Lays out small trees of elements on a screen of 800 by 1422 units and checks the positions,
 * sizes and order that result. Positions are those of an element's middle, counted from the middle
 * of the screen with y pointing up. Show lays a tree out at once, while a later change takes
 * effect with the next Host.Step.
 */
namespace Orrery.Engine.Tests.UI;

public class LayoutTests : EngineTest
{
    [Fact]
    public void AnchorsKeepToThePaddedEdgeAndABadgeFloatsOnTheOuterOne()
    {
        var corner = Box().Anchored(Anchor.TopLeft, 5, -5);
        var badge = Box(20).Floating(Anchor.BottomRight);
        Show(new Element("", corner, badge).Fill().Padded(10));
        // The corner's x is -400 + 10 padding + 5 offset + 50 half width = -335. The floating
        // badge ignores the padding: 400 - 10 half width = 390.
        AssertNear(new(-335, 646), corner.Position);
        AssertNear(new(390, -701), badge.Position);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpWhenAChildGoes()
    {
        Element[] items = [Box(), Box().FillWidth(), Box().FillWidth()];
        Show(new Row(items).Wide(520).Gap(10));
        // Two gaps and the fixed box leave 520 - 20 - 100 = 400, shared as 200 each.
        Assert.Equal([(-210f, 100f), (-50f, 200f), (160f, 200f)], items.Select(item => (item.Position.X, item.Size.X)));

        items[0].Active = false;
        // A floating child takes no part in the row, so the last item is left with the whole width
        // and no gap.
        items[1].Floats = true;
        Host.Step();
        Assert.Equal((0f, 520f), (items[2].Position.X, items[2].Size.X));
    }

    [Fact]
    public void AColumnGrowsWithTheGridInIt()
    {
        var grid = new Grid(3, 10, Box(), Box(), Box());
        var column = new Column(Box(50), grid).Gap(10).Wide(320);
        Show(column);
        // 50 for the box, 10 for the gap and 100 for the grid's single row.
        Assert.Equal(160, column.Size.Y);

        var fourth = grid.Add(Box());
        Host.Step();
        // The fourth box opens a second row and adds 10 + 100. The column stays centred, so its
        // top is at 135 and the new row's middle at 135 - 50 - 10 - 100 - 10 - 50 = -85.
        Assert.Equal(270, column.Size.Y);
        AssertNear(new(-110, -85), fourth.Position);
    }

    [Fact]
    public void AChangeDeepInAScreenNeitherMeasuresTheRestAgainNorMakesGarbage()
    {
        var still = new Counting();
        var changing = Box();
        Element Nest(Element inner) =>
            Enumerable.Range(0, 6).Aggregate(inner, (it, _) => new Column(new Row(it, Box(1)), Box(1)));
        Show(new Column(Nest(still), Nest(changing)).Wide(600));
        // The first round settles the layout and warms up the code, so that the count and the
        // allocations are taken from a steady state.
        Grow();
        var measures = still.Measures;

        // The runtime itself may allocate now and then on this thread as it compiles the hot code again, so a clean
        // round among a few is enough; a layout that makes garbage makes it in every round.
        var clean = false;
        for (var round = 0; round < 5 && !clean; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Grow();
            clean = GC.GetAllocatedBytesForCurrentThread() == before;
        }

        Assert.Equal((measures, true), (still.Measures, clean));

        void Grow()
        {
            for (var i = 0; i < 20; i++)
            {
                // A new width in every step makes the layout do real work each time; an unchanged
                // one could be skipped and prove nothing.
                changing.Width = changing.Size.X + 1;
                Host.Step();
            }
        }
    }

    [Fact]
    public void ACanvasInsideAnotherGoesByItsOwnOrder()
    {
        var inner = new Canvas("Inner", -5, new Button(Tell("inner")).Sized(300).Backed(new(Red)));
        Show(new Button(Tell("outer")).Sized(100).Backed(new(Green)), inner);
        Host.TapAt(default);
        AssertStory("outer");
        // The inner canvas is added last but has order -5, so it lies below. At x = 100 the green
        // button, reaching only to 50, has ended and the red one, reaching to 150, shows.
        Assert.Equal(("G", "R"), (Seen(0, 0), Seen(100, 0)));
    }

    static Element Box(float side = 100) => new Element().Sized(side);

    sealed class Counting : Element
    {
        public int Measures { get; private set; }

        protected override Vector2 MeasureContent(Vector2 room)
        {
            Measures++;
            return new(50);
        }
    }
}
