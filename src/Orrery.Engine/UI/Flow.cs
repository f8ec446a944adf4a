namespace Orrery.Engine.UI;

/// <summary>Children from left to right.</summary>
public class Row(params ReadOnlySpan<SceneObject?> parts) : Flow(axis: 0, parts);

/// <summary>Children from top to bottom.</summary>
public class Column(params ReadOnlySpan<SceneObject?> parts) : Flow(axis: 1, parts);

/// <summary>
/// Children one after another. Those that fill share the room that the others leave; when none does, the group is centred.
/// Across the flow each keeps to its anchor. In a row that is too narrow, the children that go by their content give way.
/// </summary>
public abstract class Flow(int axis, ReadOnlySpan<SceneObject?> parts) : Element("", parts)
{
    public float Spacing { get; set => Change(ref field, value); } = 12;

    /// <summary>Where the group lies when it does not take all the room.</summary>
    public Anchor Packing { get; set => Change(ref field, value); }

    bool IsRow => axis == 0;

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
        var (total, forwards) = (Divide(room, items, lengths), IsRow ? Vector2.UnitX : -Vector2.UnitY);
        var cursor = -total / 2 + (room[axis] - total) / 2 * (IsRow ? Packing.X : -Packing.Y);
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
        var (left, weights, yielding) = (room[axis] - Gaps(items), 0f, 0f);
        for (var i = 0; i < items.Length; i++)
        {
            var length = LengthOf(items[i]);
            lengths[i] = length.Fills ? 0 : items[i].Measure(itemRoom)[axis];
            left -= lengths[i];
            weights += length.Weight;
            yielding += length == Length.Auto ? lengths[i] : 0;
        }

        var total = Gaps(items);
        for (var i = 0; i < items.Length; i++)
        {
            if (LengthOf(items[i]) is { Fills: true } share)
                lengths[i] = Math.Max(0, left) * share.Weight / weights;
            else if (IsRow && left < 0 && yielding > 0 && LengthOf(items[i]) == Length.Auto)
                lengths[i] *= Math.Max(0, 1 + left / yielding);
            total += lengths[i];
        }

        return total;
    }
}
