namespace Corvane;

/// <summary>Spins its node at a speed, in degrees a second, that is drawn once from a range.</summary>
public sealed class Rotate(float min, float max) : Component
{
    float speed;

    protected override void OnStart() => speed = Dice.Decor.Range(min, max);

    protected override void OnUpdate() => Node.Rotation += speed * Clock.DeltaTime;
}
