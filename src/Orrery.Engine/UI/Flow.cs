namespace Orrery.Engine.UI;

/// <summary>
/// Children one after another. Those that fill share the room that the others leave; when none does, the group is centred.
/// Across the flow each keeps to its anchor. In a row that is too narrow, the children that go by their content give way.
/// </summary>
public abstract class Flow(int axis, ReadOnlySpan<SceneObject?> parts) : Element("", parts)
{
    public float Spacing { get; set => Change(ref field, value); } = 12;

    bool IsRow => axis == Axis.Horizontal;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var items = Items;
        Span<float> lengths = stackalloc float[items.Length];
        Divide(room, items, lengths);
        var size = Vector2.Zero.WithElement(axis, Gaps(items));
        for (var i = 0; i < items.Length; i++)
        {
            var wanted = items[i].Measure(room.WithElement(axis, lengths[i]));
            size = Vector2.Max(size, wanted).WithElement(axis, size[axis] + wanted[axis]);
        }

        return size;
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        var items = Items;
        Span<float> lengths = stackalloc float[items.Length];
        var total = Divide(room, items, lengths);
        var forwards = IsRow ? Vector2.UnitX : -Vector2.UnitY;
        var cursor = -total / 2;
        for (var i = 0; i < items.Length; i++)
        {
            items[i].PlaceIn(centre + forwards * (cursor + lengths[i] / 2), room.WithElement(axis, lengths[i]));
            cursor += lengths[i] + Spacing;
        }
    }

    float Gaps(Element[] items) => Spacing * Math.Max(0, items.Length - 1);

    Length LengthOf(Element item) => IsRow ? item.Width : item.Height;

    /// <summary>Works out each item's length along the flow, and gives that of the whole group.</summary>
    float Divide(Vector2 room, Element[] items, Span<float> lengths)
    {
        var itemRoom = IsRow ? room : room with { Y = float.PositiveInfinity };
        var left = room[axis] - Gaps(items);
        var fillers = 0;
        var yielding = 0f;
        for (var i = 0; i < items.Length; i++)
        {
            var length = LengthOf(items[i]);
            lengths[i] = length.Fills ? 0 : items[i].Measure(itemRoom)[axis];
            left -= lengths[i];
            if (length.Fills)
                fillers++;
            else if (length == Length.Auto)
                yielding += lengths[i];
        }

        var mustYield = IsRow && left < 0 && yielding > 0;
        var total = Gaps(items);
        for (var i = 0; i < items.Length; i++)
        {
            var length = LengthOf(items[i]);
            if (length.Fills)
                lengths[i] = Math.Max(0, left) / fillers;
            else if (mustYield && length == Length.Auto)
                lengths[i] *= Math.Max(0, 1 + left / yielding);
            total += lengths[i];
        }

        return total;
    }
}
