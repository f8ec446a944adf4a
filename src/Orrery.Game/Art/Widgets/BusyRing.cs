/*
 * Draws a gold disc, its orbit and a moon with a quarter arc behind it, all placed from the clock,
 * so no state is kept between frames.
 */
using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>A little moon going round, for as long as the player has to wait.</summary>
sealed class BusyRing : Element
{
    protected override void Draw(Painter painter)
    {
        var canvas = painter.Shapes();
        var radius = Size.X * 0.42f;
        // At 320 degrees a second, one turn takes 1.125 seconds.
        var angle = (float)(Clock.RealTime * 320 % 360);
        var moon = Vectors.FromAngle(angle) * radius;
        canvas.DrawCircle(0, 0, radius * 0.3f, painter.Fill(Palette.Gold));
        canvas.DrawCircle(0, 0, radius, painter.Stroke(Palette.Edge, 3));
        canvas.DrawArc(
            new SKRect(-radius, -radius, radius, radius), angle - 90, 90, useCenter: false, painter.Stroke(Palette.Cyan, 4));
        canvas.DrawCircle(moon.X, moon.Y, radius * 0.19f, painter.Fill(Palette.Text));
    }
}
