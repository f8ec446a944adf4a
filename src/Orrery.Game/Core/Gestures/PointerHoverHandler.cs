namespace Orrery.Game.Core;

/// <summary>An element that reports presses and releases, and which way the pointer went between them, if any.</summary>
public sealed class PointerHoverHandler : Control
{
    Vector2 pressedAt;

    public event Action? DoOnPointerDown, DoOnPointerUp;

    public Action<Direction>? OnSwipe { get; set; }

    public float Limit { get; set; } = Swipe.DefaultLimit;

    protected override void OnPress(Vector2 point)
    {
        DoOnPointerDown?.Invoke();
        pressedAt = point;
    }

    protected override void OnRelease()
    {
        DoOnPointerUp?.Invoke();
        OnSwipe?.Invoke(Swipe.GetDirection(pressedAt, Pointer.Position, Limit));
    }
}
