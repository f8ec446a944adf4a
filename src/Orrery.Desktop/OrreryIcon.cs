/*
 * Paints the emblem from back to front about an origin moved to the middle: a backdrop, a faint
 * glow, the sun, then each planet over its own orbit line. The local functions share two paints,
 * and Disc recolours the fill before each use.
 */
using Orrery.Game.Art;
using SkiaSharp;

namespace Orrery.Desktop;

/// <summary>The game's emblem in the task bar: a sun with two planets on their orbits.</summary>
static class OrreryIcon
{
    const int Size = 128;

    public static Sprite Paint() => Sprite.Paint(Size, Size, canvas =>
    {
        canvas.Translate(Size / 2, Size / 2);
        using var fill = new SKPaint { IsAntialias = true };
        using var orbit = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = Palette.Secondary };
        Disc(default, 64, Palette.PanelTop);
        Disc(default, 24, Palette.Gold.Faded(0.3f));
        Disc(default, 18, Palette.Gold);
        Planet(distance: 34, degrees: 150, radius: 8, Palette.Red);
        // Distance and radius must add up to no more than the backdrop's 64: here 51 + 11 = 62.
        Planet(distance: 51, degrees: -45, radius: 11, Palette.Cyan);

        void Planet(float distance, float degrees, float radius, Color color)
        {
            canvas.DrawCircle(0, 0, distance, orbit);
            Disc(Vectors.FromAngle(degrees) * distance, radius, color);
        }

        void Disc(Vector2 centre, float radius, Color color)
        {
            fill.Color = color;
            canvas.DrawCircle(centre.X, centre.Y, radius, fill);
        }
    });
}
