namespace Orrery.Engine.UI;

/// <summary>A vertical list that keeps only the rows in view alive, and reuses their cells as it scrolls.</summary>
public sealed class RecyclingList() : ScrollView(new Element("Rows").Sized(Length.Fill, 0))
{
    readonly Dictionary<int, CellView> shown = [];
    readonly List<CellView> idle = [];

    // Where each row begins, and lastly where the list ends.
    readonly List<float> tops = [0];
    (int First, int Last)? range;

    public IListSource? Source { get; set; }

    /// <summary>The gap between rows.</summary>
    public float Spacing { get; set; } = 12;

    /// <summary>Shown in place of the rows when there are none.</summary>
    public Element? EmptyState { get; set => field = Add(value?.Floating(Anchor.Center)); }

    public IEnumerable<CellView> ActiveCells => shown.Values;

    int Count => tops.Count - 1;

    /// <summary>A cell made from a template: one that has scrolled out of view, or else a new one.</summary>
    public CellView GetCellView(Template template)
    {
        var cell = idle.Find(candidate => candidate.Template == template);
        if (cell is not null)
        {
            // Like a new cell it is on while its source fills it, so that routines started then do run.
            idle.Remove(cell);
            cell.Node.Active = true;
            return cell;
        }

        var node = Content.Add(template.Build());
        cell = node.Get<CellView>() ?? throw new InvalidOperationException("A cell needs a CellView.");
        cell.Template = template;
        return cell;
    }

    /// <summary>Asks the source for everything again.</summary>
    /// <param name="scrollFactor">Where to scroll to, from 0 to 1; none stays where it is.</param>
    public void ReloadData(float? scrollFactor = 0)
    {
        ForgetRows();
        var rows = Source?.GetNumberOfCells(this) ?? 0;
        for (var row = 0; row < rows; row++)
            tops.Add(tops[^1] + Source!.GetCellViewSize(this, row) + Spacing);

        var height = Math.Max(0, tops[^1] - Spacing);
        Content.Height = height;
        EmptyState?.Active = Count == 0;
        if (scrollFactor is { } factor)
            Offset = factor * Math.Max(0, height - WindowLength);
    }

    /// <summary>Scrolls so that a row is at the top, as far as the list goes.</summary>
    public void JumpTo(int dataIndex) => Offset = tops[Math.Clamp(dataIndex, 0, Count)];

    /// <summary>Takes all rows away until the next reload.</summary>
    public void ClearActive()
    {
        ForgetRows();
        Content.Height = 0;
    }

    public void RefreshActiveCellViews()
    {
        foreach (var cell in shown.Values.ToArray())
            cell.RefreshCellView();
    }

    protected override void OnSettled()
    {
        var first = RowAt(Offset - Padding.Top);
        var last = Math.Min(Count - 1, RowAt(Offset + WindowLength + Padding.Bottom));
        if (range != (first, last))
            ShowRows(first, last);
    }

    int RowAt(float distance)
    {
        // A search that misses gives the complement of the first row that begins further down.
        var found = tops.BinarySearch(distance);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    void ShowRows(int first, int last)
    {
        range = (first, last);
        foreach (var row in shown.Keys.Where(row => row < first || row > last).ToArray())
            Recycle(row);

        for (var row = first; row <= last; row++)
        {
            if (!shown.ContainsKey(row))
                ShowRow(row);
        }
    }

    void ShowRow(int row)
    {
        var cell = Source!.GetCellView(this, row, row);
        shown[row] = cell;
        cell.dataIndex = row;
        cell.cellIndex = row;
        cell.active = true;

        var element = (Element)cell.Node;
        element.Active = true;
        element.Sized(Length.Fill, tops[row + 1] - tops[row] - Spacing).Anchored(Anchor.Top, 0, -tops[row]);
    }

    void ForgetRows()
    {
        range = null;
        foreach (var row in shown.Keys.ToArray())
            Recycle(row);
        tops.RemoveRange(1, Count);
    }

    void Recycle(int row)
    {
        var cell = shown[row];
        shown.Remove(row);
        cell.active = false;
        cell.Node.Active = false;
        idle.Add(cell);
    }
}
