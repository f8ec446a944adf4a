namespace Orrery.Game.UI;

/// <summary>
/// The base of every popup. One is made from its template when it is first needed in a scene, opens and closes with a transition,
/// and lies on a stack whose next popup is shown again when it closes.
/// </summary>
public abstract partial class Popups : Component
{
    Action? _onClose;

    /// <summary>The whole popup.</summary>
    public Element Root { get; private set; } = null!;

    /// <summary>What dims the scene.</summary>
    public Element Background { get; private set; } = null!;

    /// <summary>What the transitions scale and fade.</summary>
    public Element Panel { get; private set; } = null!;

    public bool IsOpen => Stacks.Contains(this);

    /// <summary>The panel's scale when it is open; none leaves it to the screen's shape.</summary>
    public virtual float? ScaleFactor => null;

    protected virtual float CloseSpeed => PopupConstants.TIME_MULTIPLY_DISAPPEAR;

    bool IsClosing { get; set; }

    /// <summary>Makes the template's top node, with this popup on it, closed.</summary>
    public Element Frame(Element background, Element panel)
    {
        Background = background.Hidden();
        Panel = panel.Hidden();
        Root = new Element(GetType().Name, this, background, panel).Fill();
        SetVisible(false);
        return Root;
    }

    /// <summary>A hook for popups that go through steps.</summary>
    public virtual void NextStep(object? value)
    {
    }

    /// <summary>Opens the popup on top of the stack. This also runs when a popup above it has closed.</summary>
    public virtual void Appear()
    {
        // The answer that was given to the last showing still counts when this one cuts its closing short.
        if (IsClosing && Take(ref _onClose) is { } followUp)
            Node.Delay(0, followUp);

        showsNews = false;
        StopTransition();
        SetVisible(true);
        Node.BringToFront();
        Push();
        PlayOpening();
        SoundPlayer.PlayInterface(Sounds.Show_Popup);
    }

    /// <summary>Closes the popup with its transition, and then runs the follow-up that a button left.</summary>
    public virtual void Disappear()
    {
        if (IsClosing)
            return;

        StopTransition();
        IsClosing = true;
        PlayClosing(() =>
        {
            var followUp = Take(ref _onClose);
            Hide(showNext: !Take(ref DisappearIgnoreNextAppear));
            followUp?.Invoke();
        });
    }

    /// <summary>Closes the popup at once.</summary>
    public virtual void Disable()
    {
        if (Panel.IsTweening())
            GameStatics.IsAnimating = false;
        StopTransition();
        Panel.Active = Background.Active = false;
        Hide(showNext: true);
    }

    /// <summary>What a button does: unless something is animating, closes the popup and then runs a follow-up.</summary>
    /// <returns>Whether the press was accepted.</returns>
    public bool CloseThen(Action? followUp)
    {
        if (GameStatics.IsAnimating || IsClosing)
            return false;

        SoundPlayer.PlayInterface(Sounds.ButtonClick);
        DisappearThen(followUp);
        return true;
    }

    /// <summary>The plain close button.</summary>
    public void Close() => CloseThen(null);

    /// <summary>Closes the popup whatever else is going on, and then runs a follow-up.</summary>
    protected void DisappearThen(Action? followUp)
    {
        _onClose = followUp;
        Disappear();
    }

    /// <summary>Shows the panel at once and off the stack, as a part of its scene, at the scale at which it rests.</summary>
    protected void ShowInPlace()
    {
        SetVisible(true);
        Panel.Active = true;
        Panel.Alpha = 1;
        Panel.Scale = new(ScaleFactor ?? 1);
    }

    protected virtual void PlayOpening() =>
        AnimationHelper.AnimatePopupShowScaleHalf(this, PopupConstants.TIME_MULTIPLY_APPEAR);

    protected virtual void PlayClosing(Action done) => AnimationHelper.AnimatePopupCloseScaleHalf(this, CloseSpeed, done);

    void StopTransition()
    {
        IsClosing = false;
        Panel.CancelTweens();
        Background.CancelTweens();
    }

    void Hide(bool showNext)
    {
        IsClosing = false;
        SetVisible(false);
        Pop(showNext);
    }

    void SetVisible(bool visible)
    {
        Root.Alpha = visible ? 1 : 0;
        Root.Interactable = visible;
        Root.IgnoresPointer = !visible;
    }
}
