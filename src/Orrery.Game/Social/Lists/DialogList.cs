namespace Orrery.Game.Social;

/// <summary>The list in a dialog, which grows with its rows, and says so when it has none if it is given the words.</summary>
public class DialogList<T>(Func<Node> buildRow, float rowHeight, string? emptyId = null, Sprite? emptyGlyph = null)
    : Scroller<T>(Recycler(emptyId, emptyGlyph), new Template(buildRow), rowHeight)
{
    // An empty list with nothing to say is a strip of the dialog's own.
    const float SilentHeight = 120;

    public override void Set(IEnumerable<T>? list, bool keepPosition = false)
    {
        base.Set(list, keepPosition);
        if (GetNumberOfCells() == 0 && scroller.EmptyState is null)
            scroller.High(SilentHeight);
        else
            scroller.HighFor(GetNumberOfCells(), cellSize);
    }
}
