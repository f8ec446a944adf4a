/*
 * Divides the room's width evenly among the columns and gives all rows the height of the tallest
 * item, which is measured at cell width with unlimited height.
 */
namespace Orrery.Engine.UI;

/// <summary>Children in rows of equal cells, from the top left. It fills the width that it is given.</summary>
public sealed class Grid : Element
{
    /// <summary>
    /// Must be at least 1, since rows and cell widths are divided by it.
    /// </summary>
    readonly int columns;
    readonly float spacing;

    public Grid(int columns, float spacing = 12, params ReadOnlySpan<SceneObject?> parts) : base("", parts)
    {
        this.columns = columns;
        this.spacing = spacing;
        Width = Length.Fill;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // Rounds up: 7 items in 3 columns take 3 rows.
        var rows = (Items.Length + columns - 1) / columns;
        var gap = new Vector2(spacing);
        var pitch = LargestItem(room) + gap;
        // Drops the gap after the last cell; without items the height would be minus one gap,
        // hence the floor of zero.
        return Vector2.Max(Vector2.Zero, pitch * new Vector2(columns, rows) - gap);
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        var cell = new Vector2(CellWidth(room), LargestItem(room).Y);
        var pitch = cell + new Vector2(spacing);
        // The first cell's centre: in a room 324 wide, 3 columns 12 apart are 100 wide and centred
        // at -112, 0 and 112.
        var topLeft = centre + (room - cell) / 2 * new Vector2(-1, 1);
        foreach (var (index, item) in Items.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            item.PlaceIn(topLeft + pitch * new Vector2(column, -row), cell);
        }
    }

    float CellWidth(Vector2 room) => (room.X - spacing * (columns - 1)) / columns;

    Vector2 LargestItem(Vector2 room) => base.MeasureContent(new(CellWidth(room), float.PositiveInfinity));
}
