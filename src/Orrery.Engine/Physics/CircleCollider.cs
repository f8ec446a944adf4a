namespace Orrery.Engine.Physics;

/// <summary>A round trigger. The components on its node hear when it begins and ceases to overlap another.</summary>
public sealed class CircleCollider(float radius = 1) : Component
{
    /// <summary>The radius before the node's scale.</summary>
    public float Radius { get; set; } = radius;

    public float WorldRadius => Radius * Node.WorldScale;

    /// <summary>
    /// Two passive colliders take no notice of each other, which spares a field of rocks from reporting its own crowding.
    /// </summary>
    public bool IsPassive { get; set; }

    /// <summary>Where the collider was at the last physics step; none when it has just been switched on or teleported.</summary>
    internal Vector2? LastPosition { get; set; }

    /// <summary>New each time it is switched on, so that switching it off and on again makes fresh contacts.</summary>
    internal int Id { get; private set; }

    protected override void OnEnable()
    {
        Id = Runtime.Current.Physics.Add(this);
        LastPosition = null;
    }

    /// <summary>The ground covered since the last step. Without a body, the collider is simply where it is now.</summary>
    internal Sweep TakeSweep()
    {
        var position = Node.Position;
        var from = Node.Get<Body>() is null ? position : (LastPosition ?? position);
        LastPosition = position;
        return new Sweep(this, Id, from, position, WorldRadius);
    }
}
