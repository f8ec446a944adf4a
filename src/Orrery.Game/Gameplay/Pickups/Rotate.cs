namespace Orrery.Game.Gameplay;

/// <summary>Spins a decoration round its vertical axis, as a coin spins. On a flat screen that shows as its width.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    float angle, fullWidth;

    protected override void OnStart() => fullWidth = Node.Scale.X;

    protected override void OnUpdate()
    {
        angle = (angle + DegreesPerSecond * Clock.DeltaTime) % 360;
        Node.Scale = Node.Scale with { X = fullWidth * Vectors.FromAngle(angle).X };
    }
}
