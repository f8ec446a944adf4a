namespace Orrery.Game.Core;

public enum Direction
{
    None,
    Right,
    Left,
    Up,
    Down,
}

/// <summary>Reports swipes anywhere on the screen.</summary>
public sealed class Swipe : Component
{
    public const float DefaultLimit = 20;

    Vector2? pressedAt;

    /// <summary>The shortest swipe, in canvas units.</summary>
    public float Limit { get; set; } = DefaultLimit;

    public Action<Direction>? OnSwipe { get; set; }

    /// <summary>Setting it drops a swipe that is under way.</summary>
    public bool IsActive { get; set => (field, pressedAt) = (value, null); } = true;

    public static Direction GetDirection(Vector2 start, Vector2 end, float limit)
    {
        var (move, reach) = (end - start, Vector2.Abs(end - start));
        return move == default || Math.Max(reach.X, reach.Y) < limit ? Direction.None
            : reach.X < reach.Y ? (move.Y > 0 ? Direction.Up : Direction.Down)
            : move.X > 0 ? Direction.Right : Direction.Left;
    }

    protected override void OnUpdate()
    {
        if (IsActive && Pointer.WentDown)
            pressedAt = Pointer.Position;
        if (!Pointer.WentUp || pressedAt is not { } start)
            return;

        pressedAt = null;
        if (GetDirection(start, Pointer.Position, Limit) is not Direction.None and var direction)
            OnSwipe?.Invoke(direction);
    }
}
