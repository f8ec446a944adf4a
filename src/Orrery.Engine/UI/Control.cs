namespace Orrery.Engine.UI;

/// <summary>An element that reacts to the pointer, on its own rectangle and on its children's.</summary>
public abstract class Control : Element
{
    protected Control(params ReadOnlySpan<SceneObject?> parts) : base("", parts) => BlocksPointer = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a drag that begins here stays here, instead of going to the scroll view around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnDrag(Vector2 point) { }

    /// <summary>The press is over, wherever the pointer is by now.</summary>
    protected virtual void OnRelease() { }

    /// <summary>The pointer was pressed and released on this control.</summary>
    protected virtual void OnClick() { }

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPress(point);
    }

    internal void Drag(Vector2 point) => OnDrag(point);

    internal void Release(bool isClick)
    {
        IsPressed = false;
        OnRelease();
        if (isClick)
            OnClick();
    }
}
