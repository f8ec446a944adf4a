/*
 * Moves popups in and out by scaling or sliding the panel while the background behind it fades.
 * The openings here start in Begin, the closings finish in End, and the last callback of each
 * chain releases GameStatics.IsAnimating. No method here checks that lock before taking it;
 * callers such as Popups.CloseThen do. The half-scale opening stores its scale in multiply, which
 * the half-scale closing and the full-scale opening read back through LastFactor.
 */
namespace Orrery.Game.UI;

/// <summary>
/// The transitions of popups. Times are seconds divided by the speed, and <see cref="GameStatics.IsAnimating"/> is set while
/// one runs.
/// </summary>
public static partial class AnimationHelper
{
    /// <summary>
    /// The share of the resting scale at which the half transitions begin and end: a panel that
    /// rests at 0.76 starts at 0.57.
    /// </summary>
    const float HalfScale = 0.75f;
    const float EnterTime = 1, FadeInTime = 0.3f, ShrinkTime = 0.3f, Blink = 0.125f;
    const float OpenDelay = 0.05f, GrowDelay = 0.25f, VanishDelay = 0.175f;

    /// <summary>The scale of the popup that was opened last; -1 before the first.</summary>
    public static ref float multiply => ref PerRun.Value(-1f);

    public static void AnimatePopupShowScaleHalf(Popups popup, float speed, Action? completeCallback = null)
    {
        var factor = popup.ScaleFactor ?? ScreenFactor(closing: false);
        multiply = factor;
        Begin(popup, factor * HalfScale, speed);
        // The callback runs while the lock is still held, so a CloseThen made from it is refused.
        // The other transitions release the lock first.
        popup.Panel.Delay(OpenDelay / speed, () => Grow(popup.Panel, new(factor), speed, () =>
        {
            completeCallback?.Invoke();
            GameStatics.IsAnimating = false;
        }));
    }

    public static void AnimatePopupCloseScaleHalf(Popups popup, float speed, Action? completeCallback = null)
    {
        GameStatics.IsAnimating = true;
        popup.Background.FadeTo(0, ShrinkTime / speed);
        // The target follows the last half-scale opening, not this popup's own ScaleFactor: after
        // a box with factor 1 the panel shrinks to 0.75.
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
            popup.Panel.FadeTo(1, FadeInTime / speed);
            // The slide outlasts the fade that starts with it, so it is the one to release the
            // lock: at speed 8 they take 0.125 and 0.0375 seconds.
            KyvTween.MoveAnchorY(popup.Panel, to, EnterTime / speed, () => Release(completeCallback));
        });
    }

    public static void AnimateGameCenterClose(Popups popup, float to, float speed, Action? completeCallback = null)
    {
        GameStatics.IsAnimating = true;
        KyvTween.MoveAnchorY(popup.Panel, to, EnterTime / speed, () =>
            Vanish(popup.Panel, speed, () => Undim(popup, speed, completeCallback)));
    }

    /// <summary>
    /// The first match wins, so the order counts for a device that meets several tests. Only the
    /// iPad has a separate closing value, which LastFactor needs when no opening has set multiply
    /// yet.
    /// </summary>
    static float ScreenFactor(bool closing)
    {
        if (FitReso.IS_IPAD)
            return closing ? 0.875133f : 0.76f;
        if (FitReso.IS_IPHONE_X)
            return 0.8836f;
        if (FitReso.IS_ASPECT_9_18_ABOVE)
            return 0.85f;
        if (FitReso.IS_TABLET_7)
            return 0.97f;
        return FitReso.IS_TABLET_10 ? 0.85f : 1;
    }

    static float LastFactor()
    {
        if (multiply < 0)
            multiply = ScreenFactor(closing: true);
        return multiply;
    }

    /// <summary>Takes the lock, readies the panel unseen, and dims the scene unless it is dim already.</summary>
    static Tween Begin(Popups popup, float scale, float speed)
    {
        GameStatics.IsAnimating = true;
        Ready(popup.Panel, new(scale));
        // Has to precede the activation below: a background that was off fades in from 0, while
        // one still on keeps its alpha and does not flash.
        if (!popup.Background.Active)
            popup.Background.Alpha = 0;
        popup.Background.Active = true;
        return popup.Background.FadeTo(1, Blink / speed);
    }

    static void Undim(Popups popup, float speed, Action? done) =>
        popup.Background.FadeTo(0, Blink / speed).Then(() => End(popup, done));

    static void End(Popups popup, Action? done)
    {
        popup.Background.Active = false;
        Release(done);
    }

    static void Release(Action? done)
    {
        // The lock goes first because the callback may start another transition. Closing a popup
        // can show the one below, whose Begin takes the lock again; a release after that would
        // drop it too early.
        GameStatics.IsAnimating = false;
        done?.Invoke();
    }
}
