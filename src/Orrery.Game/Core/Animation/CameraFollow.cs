namespace Orrery.Game.Core;

/// <summary>Moves its node smoothly after another, at an offset.</summary>
public sealed class CameraFollow : Component
{
    public Node? FollowObject { get; set; }
    public Vector2 FollowOffset { get; set; }
    public bool SetOffsetAtStartup { get; set; } = true;

    /// <summary>The share of the remaining way that would be covered in a second.</summary>
    public float Speed { get; set; } = 3;

    public bool FollowX { get; set; } = true;
    public bool FollowY { get; set; } = true;

    /// <summary>Keeps the distance that the two have now.</summary>
    public void SetOffset()
    {
        if (FollowObject.IsAlive())
            FollowOffset = Node.Position - FollowObject.Position;
    }

    public void SetOffset(Vector2 offset) => FollowOffset = offset;

    protected override void OnCreate()
    {
        if (SetOffsetAtStartup)
            SetOffset();
    }

    protected override void OnFixedUpdate()
    {
        if (!FollowObject.IsAlive())
            return;

        var share = Math.Clamp(Speed * Clock.DeltaTime, 0, 1);
        var shares = new Vector2(FollowX ? share : 0, FollowY ? share : 0);
        Node.Position = Vector2.Lerp(Node.Position, FollowObject.Position + FollowOffset, shares);
    }
}
