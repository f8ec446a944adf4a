/*
 * Scales and fades nodes in and out, and offers blinking and pulsing as routines. The show methods
 * prepare a node with Ready and then Grow it; the close methods Shrink it, and Vanish fades it and
 * switches it off. Times are divided by speed, so 2 halves them, and speed must be above zero. The
 * routines do nothing until they are stepped.
 */
namespace Orrery.Game.UI;

// The same movements for any node, without the lock.
public static partial class AnimationHelper
{
    public static void ScaleHalfShow(Node go, Vector2 originScale, float speed, Action? completeCallback = null) =>
        Grow(Ready(go, originScale / 2), originScale, speed, completeCallback);

    /// <summary>
    /// The goal is half of originScale, whatever the node's scale is now, so callers pass the full
    /// size.
    /// </summary>
    public static void ScaleHalfClose(Node go, Vector2 originScale, float speed, Action? completeCallback = null) =>
        Shrink(go, originScale / 2, speed, completeCallback);

    public static void ScaleFullShow(Node go, Vector2 originScale, float speed, Action? completeCallback = null) =>
        Grow(Ready(go, default), originScale, speed, completeCallback);

    public static void ScaleFullClose(Node go, float speed, Action? completeCallback = null) =>
        Shrink(go, default, speed, completeCallback);

    /// <summary>Makes an image vanish and return every <paramref name="distance"/> seconds for a while.</summary>
    public static IEnumerator<Wait> BlinkUI(Image image, float distance, float duration, Action? callback)
    {
        var isHidden = false;
        var sinceFlip = 0f;
        // Time is added up frame by frame, so a duration no longer than the first frame skips the
        // loop and goes straight to the callback.
        for (var total = Clock.DeltaTime; total < duration; total += Clock.DeltaTime)
        {
            sinceFlip += Clock.DeltaTime;
            if (sinceFlip >= distance)
            {
                // The surplus is dropped, so flips fall on whole frames: with a distance of 0.1
                // and frames of 0.04 seconds, one comes every 0.12.
                sinceFlip = 0;
                isHidden = !isHidden;
                image.Color = Color.White.WithAlpha(isHidden ? 0 : 1);
            }

            yield return Wait.Frame;
        }

        // The loop can end while the image is hidden, so it is made visible again before the
        // callback.
        image.Color = Color.White;
        callback?.Invoke();
    }

    /// <summary>Jumps between two scales for ever.</summary>
    public static IEnumerator<Wait> ScaleInstantLoopPingPong(Node go, Vector2 from, Vector2 to, float durationEachLoop)
    {
        go.CancelTweens();
        // Has no end of its own; whoever starts the routine has to stop it.
        while (true)
        {
            go.Scale = from;
            yield return Wait.Seconds(durationEachLoop / 2);
            go.Scale = to;
            yield return Wait.Seconds(durationEachLoop / 2);
        }
    }

    public static IEnumerator<Wait> ScalePingPong(
        Node go, Vector2 from, Vector2 to, int jumps, float durationEachLoop, Action? callbackDone)
    {
        go.CancelTweens();
        go.Scale = from;
        go.ScaleTo(to, durationEachLoop / 2).PingPong(jumps);
        // The callback depends on this wait, not on the tween: 3 jumps of 0.4 seconds call it
        // after 1.2, with each leg taking 0.2.
        yield return Wait.Seconds(jumps * durationEachLoop);
        callbackDone?.Invoke();
    }

    static Node Ready(Node go, Vector2 scale)
    {
        // Scale and alpha are set before the node is switched on, so that it does not flash up at
        // its old size.
        go.Scale = scale;
        go.Alpha = 0;
        go.Active = true;
        return go;
    }

    static void Grow(Node go, Vector2 scale, float speed, Action? done)
    {
        // Only the growth waits for GrowDelay; the fade starts at once. The callback hangs on the
        // growth.
        go.ScaleTo(scale, EnterTime / speed).Eased(Ease.OutBack).After(GrowDelay / speed).Then(done);
        go.FadeTo(1, FadeInTime / speed);
    }

    static void Shrink(Node go, Vector2 scale, float speed, Action? done)
    {
        // The callback goes to Vanish and so follows the fade, not this tween.
        go.ScaleTo(scale, ShrinkTime / speed).Eased(Ease.InBack);
        Vanish(go, speed, done);
    }

    /// <summary>
    /// The node is switched off before done is called, so a callback that shows it again is not
    /// undone.
    /// </summary>
    static void Vanish(Node go, float speed, Action? done) =>
        go.FadeTo(0, Blink / speed).After(VanishDelay / speed).Then(() => go.Active = false).Then(done);
}
