namespace Orrery.Engine.Input;

/// <summary>Gives each press to a control, to a scroll view once it turns into a drag, or else to the world.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 14;

    Control? hovered;
    Control? pressed;
    ScrollView? scroller;
    PointerArea? area;
    Vector2 pressedAt;
    bool isScrolling;

    public bool IsUIEnabled { get; set; } = true;

    public List<PointerArea> Areas { get; } = [];

    bool MayScroll => scroller is { CanScroll: true } && pressed is not { KeepsDrags: true };

    public void Reset()
    {
        LetGo();
        IsUIEnabled = true;
    }

    public void Press()
    {
        pressedAt = Pointer.Position;
        var hit = UIInput.ElementAt(pressedAt);
        Runtime.Current.Events.Focus?.Blur(unless: hit);
        if (hit is null)
        {
            area = IsUIEnabled ? PointerArea.At(pressedAt) : null;
            area?.Press();
            return;
        }

        scroller = Usable(hit.GetInParents<ScrollView>());
        pressed = Usable(hit.GetInParents<Control>());
        scroller?.Grab();
        pressed?.Press(pressedAt);
    }

    public void Drag()
    {
        if (area is { IsRunning: true })
            area.Drag();

        var travelled = Pointer.Position - pressedAt;
        if (!isScrolling && MayScroll && travelled.Length() > DragThreshold)
        {
            isScrolling = true;
            pressed?.Release(isClick: false);
            pressed = null;
        }

        if (isScrolling)
            scroller?.Drag(travelled);
        Usable(pressed)?.Drag(Pointer.Position);
    }

    public void Release()
    {
        // The router is at rest before anyone hears of the release, since a listener may throw or start something new.
        var control = pressed;
        var world = area;
        var isClick = control is not null && ControlUnderPointer() == control;
        pressed = null;
        LetGo();
        control?.Release(isClick);
        if (world.IsAlive())
            world.Release();
    }

    /// <summary>Gives the wheel to the list under the pointer, and says whether the UI was in its way at all.</summary>
    public bool Scroll(float notches)
    {
        var hit = UIInput.ElementAt(Pointer.Position);
        Usable(hit?.GetInParents<ScrollView>())?.Wheel(notches);
        return hit is not null;
    }

    public void Update()
    {
        if (Pointer.IsDown && !Pointer.WentDown)
            Drag();

        hovered?.IsHovered = false;
        var isTaken = isScrolling || area is not null;
        hovered = isTaken ? null : ControlUnderPointer();
        hovered?.IsHovered = true;
    }

    Control? ControlUnderPointer() => Usable(UIInput.ElementAt(Pointer.Position)?.GetInParents<Control>());

    T? Usable<T>(T? element) where T : Element =>
        IsUIEnabled && element is { IsShown: true, IsInteractable: true } ? element : null;

    void LetGo()
    {
        pressed?.Release(isClick: false);
        scroller?.LetGo();
        pressed = null;
        scroller = null;
        area = null;
        isScrolling = false;
    }
}
