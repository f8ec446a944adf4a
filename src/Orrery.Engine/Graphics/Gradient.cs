namespace Orrery.Engine.Graphics;

/// <summary>A run of colour from a start, through a middle, to an end.</summary>
public readonly record struct Gradient(Color Start, Color Middle, Color End)
{
    public Gradient(Color start, Color end) : this(start, Color.Lerp(start, end, 0.5f), end)
    {
    }

    public static Gradient FadeOut(Color color) => new(color, color.WithAlpha(0));

    public static Gradient FadeInAndOut(Color color) => new(color.WithAlpha(0), color, color.WithAlpha(0));

    public Color At(float t) => t < 0.5f ? Color.Lerp(Start, Middle, t * 2) : Color.Lerp(Middle, End, t * 2 - 1);

    public static implicit operator Gradient(Color color) => new(color, color, color);
}
