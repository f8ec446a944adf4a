/*
 * Stores where the pointer went down and, once it goes up, has GetDirection classify the move,
 * then passes any result but None to OnSwipe. GetDirection keeps no state, so other code can use
 * it with its own points.
 */
namespace Orrery.Game.Core;

/// <summary>The way that a swipe went.</summary>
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
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            pressedAt = null;
        }
    } = true;

    public static Direction GetDirection(Vector2 start, Vector2 end, float limit)
    {
        var move = end - start;
        var reach = Vector2.Abs(move);
        // The longer axis alone must reach the limit: with 20, a move of (15, 15) is None. The
        // zero test matters when the limit is 0 or less.
        if (move == default || Math.Max(reach.X, reach.Y) < limit)
            return Direction.None;
        if (reach.X < reach.Y)
            return move.Y > 0 ? Direction.Up : Direction.Down;

        // A tie counts as horizontal, so (30, 30) is Right.
        return move.X > 0 ? Direction.Right : Direction.Left;
    }

    protected override void OnUpdate()
    {
        if (IsActive && Pointer.WentDown)
            pressedAt = Pointer.Position;
        if (!Pointer.WentUp || pressedAt is not { } start)
            return;

        // Cleared before the handler runs, so a press yields at most one swipe.
        pressedAt = null;
        var direction = GetDirection(start, Pointer.Position, Limit);
        if (direction != Direction.None)
            OnSwipe?.Invoke(direction);
    }
}
