/*
 * Draws orbits, then an enemy sun, then each planet over its own trail, all placed from the game
 * clock and scaled to the shorter side.
 */
namespace Orrery.Game.Art;

/// <summary>A little hostile solar system that turns, as a picture.</summary>
public sealed class MiniSystem : Element
{
    static readonly (int Skin, float Radius, float DegreesPerSecond)[] Planets =
        [(5, 0.44f, 52), (10, 0.68f, -31), (4, 0.92f, 19)];

    protected override void Draw(Painter painter)
    {
        var reach = Math.Min(Size.X, Size.Y) / 2;
        var time = Clock.GameTime;
        foreach (var (_, radius, _) in Planets)
            painter.Shapes().DrawCircle(0, 0, radius * reach, painter.Stroke(Palette.Red.Faded(0.35f), 1.5f));

        // Level 4 is still below the second stage, which starts at 5, so this is the first enemy
        // sun.
        var surface = SunArt.Frames(4, enemy: true);
        painter.Sprite(SunArt.Corona(4, enemy: true), default, reach * 0.42f, Color.White, 0, Blend.Additive);
        painter.Sprite(surface[(int)(time * SunArt.FramesPerSecond % surface.Count)], default, reach * 0.42f, Color.White);

        Span<Vector2> trail = stackalloc Vector2[10];
        foreach (var (skin, radius, speed) in Planets)
        {
            // The skin number also spreads the starting angles: 350, 340 and 280 degrees.
            var angle = (float)((time * speed + skin * 70) % 360);
            // Points step back against the direction of travel. Dividing by the radius gives all
            // trails equal length: steps are about 8 degrees at 0.44 and 3.8 at 0.92.
            for (var i = 0; i < trail.Length; i++)
                trail[i] = Vectors.FromAngle(angle - MathF.Sign(speed) * i * 3.5f / radius) * radius * reach;
            painter.Ribbon(trail, reach * 0.13f, 0, Gradient.FadeOut(PlanetArt.Tint(skin).Faded(0.6f)),
                Blend.Additive, softness: 0.7f);
            painter.Sprite(PlanetArt.Still(skin), trail[0], reach * 0.2f, Color.White);
        }
    }
}
