using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>A dark sheet over the whole screen, with a round hole that is a hundredth of the sheet's size.</summary>
public sealed class Spotlight : Element
{
    const float Feather = 1.7f;

    static readonly SKShader Shade = SKShader.CreateRadialGradient(
        default, Feather, [Palette.Sky.WithAlpha(0), Palette.Sky.WithAlpha(0.74f)], [1 / Feather, 1], SKShaderTileMode.Clamp);

    public Spotlight() => this.Fill().Blocking();

    public Vector2 Centre { get; set; }

    public Vector2 Sheet { get; set; }

    public Vector2 HoleRadius => Vector2.Max(Vector2.One, Sheet / 100 / 2);

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Shapes();
        var radius = HoleRadius;
        var paint = painter.Fill(Color.White);
        paint.Shader = Shade;
        canvas.Translate(Centre.X, -Centre.Y);
        canvas.Scale(radius.X, radius.Y);
        canvas.DrawPaint(paint);

        var pulse = (float)(Clock.RealTime % 1.2 / 1.2);
        var ripple = radius * (1 + 0.45f * Ease.OutQuad.At(pulse));
        painter.Shapes().DrawOval(Centre.X, -Centre.Y, ripple.X, ripple.Y, painter.Stroke(Palette.Cyan.Faded(1 - pulse), 4));

        // Near the bottom edge there is no room for the hand below the hole.
        var fromAbove = Centre.Y < -Viewport.Height * 0.4f;
        var reach = new Vector2(26, -22) * (1.2f + 0.3f * MathF.Sin(pulse * MathF.Tau));
        SlingHand.DrawHand(painter, fromAbove ? Centre - reach : Centre + reach, fromAbove: fromAbove);
    }
}
