namespace Orrery.Engine.Tweens;

/// <summary>The ways in which a tween can gather and lose speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InQuart,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    Spring,
}
