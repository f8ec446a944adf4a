namespace Orrery.Engine.UI;

/// <summary>Children in rows of equal cells, from the top left. It fills the width that it is given.</summary>
public sealed class Grid : Element
{
    readonly int columns;
    readonly float spacing;

    public Grid(int columns, float spacing = 12, params ReadOnlySpan<SceneObject?> parts) : base("", parts) =>
        (this.columns, this.spacing, Width) = (columns, spacing, Length.Fill);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var rows = (Items.Length + columns - 1) / columns;
        var cell = base.MeasureContent(new(CellWidth(room), float.PositiveInfinity));
        return Vector2.Max(default, (cell + new Vector2(spacing)) * new Vector2(columns, rows) - new Vector2(spacing));
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        var cell = base.MeasureContent(new(CellWidth(room), float.PositiveInfinity)) with { X = CellWidth(room) };
        var first = centre + (room - cell) / 2 * new Vector2(-1, 1);
        foreach (var (index, item) in Items.Index())
            item.PlaceIn(first + (cell + new Vector2(spacing)) * new Vector2(index % columns, -(index / columns)), cell);
    }

    float CellWidth(Vector2 room) => (room.X - spacing * (columns - 1)) / columns;
}
