namespace Orrery.Game.UI;

/// <summary>Slides an element along one axis from where it is.</summary>
public static class KyvTween
{
    public static void MoveAnchorX(Node rect, float To, float duration, Action? onComplete = null) =>
        Move(rect, axis: 0, To, duration, onComplete);

    public static void MoveAnchorY(Node rect, float To, float duration, Action? onComplete = null) =>
        Move(rect, axis: 1, To, duration, onComplete);

    static void Move(Node rect, int axis, float to, float duration, Action? onComplete)
    {
        var range = new Vector2(rect.LocalPosition[axis], to);
        KyvTweenAction.AddTweenAction(rect, Place, range, duration).onFinish = onComplete;

        void Place(float value) => rect.LocalPosition = rect.LocalPosition.WithElement(axis, value);
    }
}

/// <summary>One animated number, as a component that removes itself when the number has arrived.</summary>
public sealed class KyvTweenAction(Action<float> action, Vector2 range, float duration, Func<float, float>? curve) : Component
{
    public Action? onStart, onFinish, onDestroy;

    /// <summary>When above 0, the longest frame that counts.</summary>
    public float clampDeltaTime = -1;

    bool _ignoreTimeScale;
    float currentTime;

    /// <param name="range">The start value and the end value.</param>
    /// <param name="curve">An easing over the time from 0 to 1, which may overshoot.</param>
    public static KyvTweenAction AddTweenAction(
        Node go, Action<float> action, Vector2 range, float duration, Func<float, float>? curve = null) =>
        go.Add(new KyvTweenAction(action, range, duration, curve));

    public KyvTweenAction IgnoreTimeScale(bool ignore)
    {
        _ignoreTimeScale = ignore;
        return this;
    }

    protected override void OnStart()
    {
        onStart?.Invoke();
        action(range.X);
    }

    protected override void OnUpdate()
    {
        var step = _ignoreTimeScale ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (step == 0)
            return;

        currentTime += clampDeltaTime > 0 ? Math.Min(step, clampDeltaTime) : step;
        if (currentTime < duration)
        {
            var t = currentTime / duration;
            action(float.Lerp(range.X, range.Y, curve?.Invoke(t) ?? t));
            return;
        }

        Destroy();
        action(range.Y);
        onFinish?.Invoke();
    }

    protected override void OnDestroy() => onDestroy?.Invoke();
}
