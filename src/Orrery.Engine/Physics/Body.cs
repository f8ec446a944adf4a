namespace Orrery.Engine.Physics;

/// <summary>
/// Moves its node with a velocity. However the node is moved, its collider meets everything on the way, so that a fast body
/// does not pass through a small one; use <see cref="Teleport"/> for a jump.
/// </summary>
public sealed class Body : Component
{
    Vector2 force;

    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void Teleport(Vector2 position)
    {
        Node.Position = position;
        Node.Get<CircleCollider>()?.LastPosition = null;
    }

    protected override void OnEnable() => Runtime.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Bodies.Remove(this);

    internal void Integrate(float seconds)
    {
        Velocity = (Velocity + force / Mass * seconds) / (1 + Drag * seconds);
        force = default;
        if (Velocity == default)
            return;

        // The very first step of a shot is swept too.
        Node.Get<CircleCollider>()?.LastPosition ??= Node.Position;
        Node.Position += Velocity * seconds;
    }
}
