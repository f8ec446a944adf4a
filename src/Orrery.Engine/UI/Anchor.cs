namespace Orrery.Engine.UI;

/// <summary>The side or corner of its parent that an element keeps to, from -1 (left, bottom) to 1 (right, top).</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(-1, 1);
    public static readonly Anchor Top = new(0, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(-1, 0);
    public static readonly Anchor Center = new(0, 0);
    public static readonly Anchor Right = new(1, 0);
    public static readonly Anchor BottomLeft = new(-1, -1);
    public static readonly Anchor Bottom = new(0, -1);
    public static readonly Anchor BottomRight = new(1, -1);
}
