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
        Element[] items = [.. Items];
        var size = Vector2.Zero.WithElement(axis, Gaps(items));
        foreach (var (item, length) in items.Zip(Lengths(items, room)))
        {
            var wanted = item.Measure(room.WithElement(axis, length));
            size = Vector2.Max(size, wanted).WithElement(axis, size[axis] + wanted[axis]);
        }

        return size;
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        Element[] items = [.. Items];
        var lengths = Lengths(items, room);
        var (total, forwards) = (lengths.Sum() + Gaps(items), IsRow ? Vector2.UnitX : -Vector2.UnitY);
        var cursor = -total / 2 + (room[axis] - total) / 2 * (IsRow ? Packing.X : -Packing.Y);
        foreach (var (item, length) in items.Zip(lengths))
        {
            item.PlaceIn(centre + forwards * (cursor + length / 2), room.WithElement(axis, length));
            cursor += length + Spacing;
        }
    }

    float Gaps(Element[] items) => Spacing * Math.Max(0, items.Length - 1);

    Length LengthOf(Element item) => IsRow ? item.Width : item.Height;

    float[] Lengths(Element[] items, Vector2 room)
    {
        var itemRoom = IsRow ? room : room with { Y = float.PositiveInfinity };
        var lengths = Array.ConvertAll(items, item => LengthOf(item).Fills ? 0 : item.Measure(itemRoom)[axis]);
        var left = room[axis] - Gaps(items) - lengths.Sum();
        var weights = items.Sum(item => LengthOf(item).Weight);
        var yielding = items.Zip(lengths).Where(pair => LengthOf(pair.First) == Length.Auto).Sum(pair => pair.Second);
        for (var i = 0; i < items.Length; i++)
        {
            if (LengthOf(items[i]) is { Fills: true } share)
                lengths[i] = Math.Max(0, left) * share.Weight / weights;
            else if (IsRow && left < 0 && yielding > 0 && LengthOf(items[i]) == Length.Auto)
                lengths[i] *= Math.Max(0, 1 + left / yielding);
        }

        return lengths;
    }
}
