namespace Orrery.Engine.Input;

/// <summary>The player's one finger in this frame, whatever it is over and whether or not the UI listens.</summary>
public static class Pointer
{
    static InputQueue State => Runtime.Current.Events;

    /// <summary>In canvas units.</summary>
    public static Vector2 Position => State.Position;

    public static Vector2 WorldPosition => Camera.Main?.CanvasToWorld(Position) ?? Position;

    /// <summary>How far it moved in this frame, in canvas units.</summary>
    public static Vector2 Delta => State.Delta;

    public static bool IsDown => State.IsDown;

    public static bool WentDown => State.WentDown;

    public static bool WentUp => State.WentUp;

    /// <summary>Wheel notches over open space in this frame. Positive is two fingers opening, to zoom in.</summary>
    public static float Pinch => State.Pinch;

    /// <summary>Whether something of the UI lies between the pointer and the world.</summary>
    public static bool IsOverUI => UIInput.ElementAt(Position) is not null;
}
