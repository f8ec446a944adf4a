namespace Orrery.Engine.UI;

/// <summary>The index into a <see cref="Vector2"/> of the direction along which something is laid out or scrolled.</summary>
static class Axis
{
    public const int Horizontal = 0;
    public const int Vertical = 1;
}
