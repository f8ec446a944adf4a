namespace Orrery.Engine.Tweens;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way a tween is at <paramref name="t"/>, which runs from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => t < 0.5f ? Ease.InBack.At(2 * t) / 2 : (1 + Ease.OutBack.At(2 * t - 1)) / 2,
        Ease.Spring => 1 - (1 - t) * MathF.Exp(-4 * t) * MathF.Cos(3 * MathF.PI * t),
        _ => t,
    };
}
