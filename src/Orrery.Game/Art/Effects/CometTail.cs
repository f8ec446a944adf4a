/*
 * Draws a flickering tail of additive light: a wide ribbon in its own colour, a shorter, paler one
 * over it as the hot core, and a round glow at the node's origin.
 */
namespace Orrery.Game.Art;

/// <summary>The tail of something that flies in a straight line, which points along its node's x axis.</summary>
public sealed class CometTail : Renderer
{
    public float Length { get; set; } = 1;

    public float Width { get; set; } = 1;

    public Color Color { get; set; } = Palette.Fire;

    protected override void Draw(Painter painter)
    {
        // Swings the length by a twentieth either way, so 2 runs from 1.9 to 2.1.
        var length = Length * (1 + 0.05f * (float)Math.Sin(Clock.GameTime * 11));
        Streak(painter, length, Width, Color);
        Streak(painter, length * 0.6f, Width * 0.55f, Color.Lerp(Color, Color.White, 0.45f));
        painter.Sprite(FxArt.Glow, default, Width * 2.2f, Color.Faded(0.8f), 0, Blend.Additive);
    }

    static void Streak(Painter painter, float length, float width, Color color) =>
        painter.Ribbon([default, new(length / 2, 0), new(length, 0)], width, width * 0.25f,
            Gradient.FadeOut(color), Blend.Additive, softness: 0.7f);
}
