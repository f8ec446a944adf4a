namespace Orrery.Engine.UI;

// Layout has two passes: each element says what size it wants in some room, then its parent gives it a place and a size.
// A change marks the element and all above it, and only what is marked or resized is worked out again.
public partial class Element
{
    // A flow asks each child about two rooms in turn. Remembering only the last would double the work at every level of nesting.
    const int MostRememberedRooms = 16;

    readonly List<(Vector2 Room, Vector2 Wanted)> measured = [];
    Element[]? items;
    bool isArranged;

    public Length Width { get; set => Change(ref field, value); }

    public Length Height { get; set => Change(ref field, value); }

    /// <summary>The least size when it goes by the content.</summary>
    public Vector2 MinimumSize { get; set => Change(ref field, value); }

    public Anchor Anchor { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Takes no room in its parent: it is anchored to the parent's outer edge, over the rest, as a badge is.</summary>
    public bool Floats
    {
        get;
        set
        {
            if (Change(ref field, value) && Parent is Element parent)
                parent.items = null;
        }
    }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The children that take part in the layout.</summary>
    protected Element[] Items =>
        items ??= [.. Children.OfType<Element>().Where(child => child is { Active: true, Floats: false } and not Canvas)];

    /// <summary>
    /// The size that this element wants in some room. Even one that fills asks only for what its content needs.
    /// </summary>
    public Vector2 Measure(Vector2 room)
    {
        foreach (var known in measured)
        {
            if (known.Room == room)
                return known.Wanted;
        }

        var wanted = MeasureAfresh(room);
        if (measured.Count == MostRememberedRooms)
            measured.RemoveAt(0);
        measured.Add((room, wanted));
        return wanted;
    }

    /// <summary>Puts this element into a cell of its parent, filling it or keeping to its anchor.</summary>
    public void PlaceIn(Vector2 centre, Vector2 cell)
    {
        var wanted = Width.Fills && Height.Fills ? cell : Measure(cell);
        var size = new Vector2(Width.Fills ? cell.X : wanted.X, Height.Fills ? cell.Y : wanted.Y);
        Origin = centre + (cell - size) / 2 * new Vector2(Anchor.X, Anchor.Y);
        if (isArranged && size == Size)
            return;

        Size = size;
        isArranged = true;
        ArrangeContent(Padding.Shift, Padding.Inside(size));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true, Floats: true } floating)
                floating.PlaceIn(default, size);
        }
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var item in Items)
            size = Vector2.Max(size, item.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Vector2 centre, Vector2 room)
    {
        foreach (var item in Items)
            item.PlaceIn(centre, room);
    }

    protected override void OnChildrenChanged()
    {
        items = null;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
        {
            element.measured.Clear();
            element.isArranged = false;
        }
    }

    /// <summary>Sets something that the layout depends on, and says whether that was a change.</summary>
    protected bool Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;

        store = value;
        InvalidateLayout();
        return true;
    }

    Vector2 MeasureAfresh(Vector2 room)
    {
        if (Width.Units is { } width && Height.Units is { } height)
            return new(width, height);

        var content = MeasureContent(Padding.Inside(OwnSizeOr(room)));
        return OwnSizeOr(Vector2.Max(MinimumSize, content + Padding.Total));
    }

    Vector2 OwnSizeOr(Vector2 fallback) => new(Width.Units ?? fallback.X, Height.Units ?? fallback.Y);
}
