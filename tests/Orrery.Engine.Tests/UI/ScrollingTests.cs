/*
 * Scrolls a ScrollView by drag and wheel, and a RecyclingList by code, then checks offsets, clicks
 * and visible rows. ShowButtons supplies 20 buttons that write their index to the Story, so a
 * stray click is noticed. Numbers feeds the list with rows that show their own index, and changing
 * its Count takes effect through ReloadData.
 */
namespace Orrery.Engine.Tests.UI;

public class ScrollingTests : EngineTest
{
    [Fact]
    public void ADragScrollsInsteadOfClickingAndGlidesOnToAStop()
    {
        var view = ShowButtons();
        Host.Drag(new(0, -150), new(0, 150));
        // The drag covers 300 units; up to 50 more are allowed for the glide that has begun.
        Assert.InRange(view.Offset, 300, 350);
        Host.Wait(2);
        var rest = view.Offset;
        Assert.InRange(rest, 400, 900);
        Host.Wait(1);
        Assert.Equal(rest, view.Offset);
        AssertStory("");

        // Five units are too little to count as a scroll, so this still clicks the button.
        Host.Drag(default, new(0, 5));
        Assert.Single(Story);
    }

    [Fact]
    public void TheWheelScrollsWithinTheContentAndWhatIsCutOffCannotBeClicked()
    {
        var view = ShowButtons();
        // The view ends at y = -200, so this point lies on button 4, which is laid out there but
        // cut off.
        Host.TapAt(new(0, -250));
        Host.Wheel(default, 3);
        Host.Wait(1);
        Assert.Equal(0, view.Offset);

        Host.Wheel(default, -100);
        Host.Wait(1);
        Host.TapAt(new(0, -150));
        // The content is 20 * 100 = 2000 high and the view 400, so the offset ends at 1600, with
        // button 19 in the lowest place.
        Assert.Equal(1600, view.Offset);
        AssertStory("19");
    }

    [Fact]
    public void ARecyclingListShowsAnyRowsOfThousandsWithAHandfulOfCells()
    {
        var source = new Numbers { Count = 10_000 };
        var list = new RecyclingList { Source = source, Spacing = 0, EmptyState = new Label("Empty", Style) }.Sized(300, 290);
        Show(list);
        list.ReloadData();
        AssertRows("0", "1", "2");
        list.JumpTo(5000);
        AssertRows("5000", "5001", "5002");
        // The end lies at 1,000,000 - 290 = 999,710, which is inside row 9997.
        list.ReloadData(scrollFactor: 1);
        AssertRows("9997", "9998", "9999");
        source.Count = 2;
        // The list stood at the end of 10,000 rows; with two left it has to come back to where
        // there are rows.
        list.ReloadData(scrollFactor: null);
        AssertRows("0", "1");
        source.Count = 0;
        list.ReloadData();
        AssertRows("Empty");
        // A window of 290 touches three rows of 100, or four when it stands part way, so more
        // children would mean that cells aren't reused.
        Assert.InRange(list.Content.Children.Count, 3, 4);

        void AssertRows(params string[] rows)
        {
            Host.Step();
            Assert.Equal(
                rows, list.GetAll<Label>().Where(row => row.IsShown).OrderBy(row => -row.Position.Y).Select(row => row.Text));
        }
    }

    ScrollView ShowButtons()
    {
        var buttons = Enumerable.Range(0, 20).Select(index => new Button(Tell($"{index}")).Sized(300, 100));
        return (ScrollView)Show(new ScrollView(new Column().Gap(0).With(buttons)).Sized(300, 400)).Children[0];
    }

    sealed class Cell : CellView;

    sealed class Numbers : IListSource
    {
        readonly Template row = new(() => new Label("", Style).With(new Cell()));

        public int Count { get; set; }

        public int GetNumberOfCells(RecyclingList list) => Count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        public CellView GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(row);
            Assert.True(cell.IsRunning, "A cell must be able to start routines while it is filled.");
            // The text is set on every call, since a reused cell still shows its former row.
            cell.Node.Get<Label>()!.Text = $"{dataIndex}";
            return cell;
        }
    }
}
