namespace Orrery.Game.Core;

/// <summary>An element that turns by the angle, from 0 to 180, through which it is dragged round its centre.</summary>
public sealed class DragToRotate : Control
{
    Vector2 pressedAt;

    protected override void OnPress(Vector2 point)
    {
        pressedAt = point;
        Utilities.Log(point);
    }

    protected override void OnDrag(Vector2 point) =>
        Rotation = Math.Abs(MathF.IEEERemainder((point - Position).Angle() - (pressedAt - Position).Angle(), 360));
}
