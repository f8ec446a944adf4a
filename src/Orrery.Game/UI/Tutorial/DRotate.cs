namespace Orrery.Game.UI;

/// <summary>Keeps its node turning.</summary>
public sealed class DRotate : Component
{
    /// <summary>Degrees a frame, or a second with <see cref="smoothSync"/>.</summary>
    public float angle = 1;

    public bool smoothSync;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + angle * (smoothSync ? Clock.DeltaTime : 1)) % 360;
}
