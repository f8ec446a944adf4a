namespace Orrery.Engine.UI;

/// <summary>A window on content that is longer than itself, moved by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Element
{
    const float WheelStep = 110;
    const float Friction = 5;

    readonly int axis;
    float offset, grabbedAt, velocity;
    bool isHeld;

    public ScrollView(Element content, bool horizontal = false)
    {
        (axis, Clips, BlocksPointer) = (horizontal ? 0 : 1, true, true);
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
        set => (offset, velocity) = (value, 0);
    }

    public float MaxOffset { get; private set; }

    public bool CanScroll => MaxOffset > 0;

    /// <summary>The length of the window along the direction of scrolling.</summary>
    protected float WindowLength => (Size - Padding.Total)[axis];

    Vector2 Forwards => axis == 0 ? -Vector2.UnitX : Vector2.UnitY;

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
        MaxOffset = length - room[axis] > 0.5f ? length - room[axis] : 0;
        Content.PlaceIn(centre + Forwards * (room[axis] - length) / 2, room.WithElement(axis, length));
        Settle();
    }

    protected override void Draw(Painter painter)
    {
        const float Thickness = 5;

        base.Draw(painter);
        if (!CanScroll)
            return;

        var length = Math.Max(48, Size[axis] * WindowLength / (WindowLength + MaxOffset));
        var start = -Size[axis] / 2 + (Size[axis] - length) * Offset / MaxOffset;
        Thumb?.Draw(painter, axis == 0
            ? new(start, Bounds.Bottom - Thickness, start + length, Bounds.Bottom)
            : new(Bounds.Right - Thickness, start, Bounds.Right, start + length));
    }

    /// <summary>The content is where <see cref="Offset"/> says.</summary>
    protected virtual void OnSettled() { }

    internal void Grab() => (isHeld, grabbedAt, velocity) = (true, Offset, 0);

    internal void Drag(Vector2 travelled)
    {
        var target = grabbedAt + Vector2.Dot(travelled, Forwards) / WorldScale;
        velocity = float.Lerp(velocity, (Math.Clamp(target, 0, MaxOffset) - Offset) / Clock.Step, 0.4f);
        offset = target;
    }

    internal void LetGo() => isHeld = false;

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
            velocity = Math.Abs(velocity) < 8 || offset != Offset ? 0 : velocity * (1 - Friction * Clock.Step);
        }

        GetInParents<Canvas>()?.LayOut();
        Settle();
    }

    sealed class Motion(ScrollView view) : Component
    {
        protected override void OnLateUpdate() => view.Glide();
    }
}
