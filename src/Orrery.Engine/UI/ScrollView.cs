namespace Orrery.Engine.UI;

/// <summary>A window on content that is longer than itself, moved by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Element
{
    const float WheelStep = 110;
    const float Friction = 5;
    const float SlowestGlide = 8;
    const float LeastOverflow = 0.5f;
    const float ThumbThickness = 5;
    const float ShortestThumb = 48;

    // How much of a drag's speed in one frame goes into the momentum; the rest is that of earlier frames.
    const float Responsiveness = 0.4f;

    readonly int axis;
    float offset;
    float grabbedAt;
    float velocity;
    bool isHeld;

    public ScrollView(Element content, bool horizontal = false)
    {
        axis = horizontal ? Axis.Horizontal : Axis.Vertical;
        Clips = true;
        BlocksPointer = true;
        Content = Add(content);
        this.Fill().Add(new Motion(this));
    }

    public Element Content { get; }

    /// <summary>The thumb that shows where the window is, when there is more than fits.</summary>
    public BoxStyle? Thumb { get; set; }

    /// <summary>How far it is scrolled from the start. It may be set before the content is laid out.</summary>
    public float Offset
    {
        get => Math.Clamp(offset, 0, MaxOffset);
        set
        {
            offset = value;
            velocity = 0;
        }
    }

    public float MaxOffset { get; private set; }

    public bool CanScroll => MaxOffset > 0;

    /// <summary>The length of the window along the direction of scrolling.</summary>
    protected float WindowLength => (Size - Padding.Total)[axis];

    /// <summary>The way the content moves as <see cref="Offset"/> grows.</summary>
    Vector2 Forwards => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls so that something in the content is as near the middle as it can be.</summary>
    public void CentreOn(Node item)
    {
        GetInParents<Canvas>()?.LayOut();
        Offset -= Vector2.Dot(ToLocal(item.Position), Forwards);
        Settle();
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(room, Content.Measure(room.WithElement(axis, float.PositiveInfinity)));

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        var length = Content.Measure(room.WithElement(axis, float.PositiveInfinity))[axis];
        var overflow = length - room[axis];
        MaxOffset = overflow > LeastOverflow ? overflow : 0;
        Content.PlaceIn(centre - Forwards * overflow / 2, room.WithElement(axis, length));
        Settle();
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!CanScroll)
            return;

        var length = Math.Max(ShortestThumb, Size[axis] * WindowLength / (WindowLength + MaxOffset));
        var start = -Size[axis] / 2 + (Size[axis] - length) * Offset / MaxOffset;
        var area = axis == Axis.Horizontal
            ? Bounds with { Left = start, Right = start + length, Top = Bounds.Bottom - ThumbThickness }
            : Bounds with { Top = start, Bottom = start + length, Left = Bounds.Right - ThumbThickness };
        Thumb?.Draw(painter, area);
    }

    /// <summary>The content is where <see cref="Offset"/> says.</summary>
    protected virtual void OnSettled() { }

    internal void Grab()
    {
        isHeld = true;
        grabbedAt = Offset;
        velocity = 0;
    }

    internal void Drag(Vector2 travelled)
    {
        var target = grabbedAt + Vector2.Dot(travelled, Forwards) / WorldScale;
        var speed = (Math.Clamp(target, 0, MaxOffset) - Offset) / Clock.Step;
        velocity = float.Lerp(velocity, speed, Responsiveness);
        offset = target;
    }

    internal void LetGo() => isHeld = false;

    // Friction ends a glide after velocity / Friction, so each notch goes one step.
    internal void Wheel(float notches) => velocity -= notches * WheelStep * Friction;

    void Settle()
    {
        offset = Offset;
        if (Content.LocalPosition != Forwards * offset)
            Content.LocalPosition = Forwards * offset;
        OnSettled();
    }

    void Glide()
    {
        if (!isHeld && velocity != 0)
        {
            offset += velocity * Clock.Step;
            var hasReachedAnEnd = offset != Offset;
            if (hasReachedAnEnd || Math.Abs(velocity) < SlowestGlide)
                velocity = 0;
            else
                velocity *= 1 - Friction * Clock.Step;
        }

        GetInParents<Canvas>()?.LayOut();
        Settle();
    }

    sealed class Motion(ScrollView view) : Component
    {
        protected override void OnLateUpdate() => view.Glide();
    }
}
