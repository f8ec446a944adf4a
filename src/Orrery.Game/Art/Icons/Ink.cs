namespace Orrery.Game.Art;

/// <summary>What a shape is painted with: one colour, or two that blend from its top to its bottom.</summary>
readonly record struct Ink(Color Top, Color Bottom)
{
    public static readonly Ink Gold = (0xFFE99A, 0xF09A1E);

    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(uint rgb) => Color.Hex(rgb);

    public static implicit operator Ink((uint Top, uint Bottom) rgb) => new(Color.Hex(rgb.Top), Color.Hex(rgb.Bottom));

    public static Ink Shine(float opacity) => Color.White.WithAlpha(opacity);

    public static Ink Shadow(float opacity) => Palette.Sky.WithAlpha(opacity);

    /// <summary>A colour lit from above.</summary>
    public static Ink Lit(Color color) => new(Tone(color, 0.4f), Tone(color, -0.2f));

    /// <summary>A colour taken towards white (up to 1) or towards the deep blue of shadows (down to -1).</summary>
    public static Color Tone(Color color, float amount) =>
        Color.Lerp(color, amount > 0 ? Color.White : Color.Hex(0x140A38), MathF.Abs(amount));
}
