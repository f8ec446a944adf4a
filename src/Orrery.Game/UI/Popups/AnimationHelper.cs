namespace Orrery.Game.UI;

/// <summary>
/// The transitions of popups. Times are seconds divided by the speed, and <see cref="GameStatics.IsAnimating"/> is set while one runs.
/// </summary>
public static partial class AnimationHelper
{
    const float HalfScale = 0.75f;
    const float Blink = 0.125f;

    /// <summary>The scale of the popup that was opened last; -1 before the first.</summary>
    public static ref float multiply => ref PerRun.Value(-1f);

    public static void AnimatePopupShowScaleHalf(Popups popup, float speed, Action? completeCallback = null)
    {
        var factor = multiply = popup.ScaleFactor ?? ScreenFactor(closing: false);
        Begin(popup, factor * HalfScale, speed);
        popup.Panel.Delay(0.05f / speed, () => Grow(popup.Panel, new(factor), speed, () =>
        {
            completeCallback?.Invoke();
            GameStatics.IsAnimating = false;
        }));
    }

    public static void AnimatePopupCloseScaleHalf(Popups popup, float speed, Action? completeCallback = null)
    {
        GameStatics.IsAnimating = true;
        popup.Background.FadeTo(0, 0.3f / speed);
        Shrink(popup.Panel, new(LastFactor() * HalfScale), speed, () => End(popup, completeCallback));
    }

    public static void AnimatePopupShowScaleFull(Popups popup, float speed, Action? completeCallback = null)
    {
        var factor = LastFactor();
        Begin(popup, scale: 0, speed).Then(() => Grow(popup.Panel, new(factor), speed, () => Release(completeCallback)));
    }

    public static void AnimatePopupCloseScaleFull(Popups popup, float speed, Action? completeCallback = null)
    {
        GameStatics.IsAnimating = true;
        Shrink(popup.Panel, default, speed, () => Undim(popup, speed, completeCallback));
    }

    /// <summary>Slides the panel in from one height to another.</summary>
    public static void AnimateGameCenterShow(Popups popup, float from, float to, float speed, Action? completeCallback = null)
    {
        popup.Panel.LocalPosition = new(0, from);
        Begin(popup, scale: 1, speed).Then(() =>
        {
            popup.Panel.FadeTo(1, 0.3f / speed);
            KyvTween.MoveAnchorY(popup.Panel, to, 1 / speed, () => Release(completeCallback));
        });
    }

    public static void AnimateGameCenterClose(Popups popup, float to, float speed, Action? completeCallback = null)
    {
        GameStatics.IsAnimating = true;
        KyvTween.MoveAnchorY(popup.Panel, to, 1 / speed, () => Vanish(popup.Panel, speed, () => Undim(popup, speed, completeCallback)));
    }

    static float ScreenFactor(bool closing) =>
        FitReso.IS_IPAD ? closing ? 0.875133f : 0.76f
        : FitReso.IS_IPHONE_X ? 0.8836f
        : FitReso.IS_ASPECT_9_18_ABOVE ? 0.85f
        : FitReso.IS_TABLET_7 ? 0.97f
        : FitReso.IS_TABLET_10 ? 0.85f
        : 1;

    static float LastFactor() => multiply < 0 ? multiply = ScreenFactor(closing: true) : multiply;

    /// <summary>Takes the lock, readies the panel unseen, and dims the scene unless it is dim already.</summary>
    static Tween Begin(Popups popup, float scale, float speed)
    {
        GameStatics.IsAnimating = true;
        Ready(popup.Panel, new(scale));
        if (!popup.Background.Active)
            (popup.Background.Active, popup.Background.Alpha) = (true, 0);
        return popup.Background.FadeTo(1, Blink / speed);
    }

    static void Undim(Popups popup, float speed, Action? done) => popup.Background.FadeTo(0, Blink / speed).Then(() => End(popup, done));

    static void End(Popups popup, Action? done)
    {
        popup.Background.Active = false;
        Release(done);
    }

    static void Release(Action? done)
    {
        GameStatics.IsAnimating = false;
        done?.Invoke();
    }
}
