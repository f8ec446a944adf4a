namespace Orrery.Engine.UI;

/// <summary>Space kept free along the inside of an element's edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the middle of what is left lies from the middle of the whole.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;

    /// <summary>What is left of a size.</summary>
    public Vector2 Inside(Vector2 size) => Vector2.Max(Vector2.Zero, size - Total);
}
