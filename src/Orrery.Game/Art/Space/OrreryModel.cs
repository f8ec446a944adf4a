/*
 * Draws an animated model of planets circling a sun, in layers from back to front: glow, dial,
 * orbits, far planets, sun, near planets. It keeps no state between frames, as positions follow
 * from Clock.RealTime through Seconds and Arm.Angle. Points are computed with y upwards and
 * flattened by OnDial, and y is negated only where shapes are drawn. Bake asks for the same
 * pictures that Draw uses, so it must follow any change of skins or sun level there.
 */
namespace Orrery.Game.Art;

/// <summary>The game's emblem in motion: planets on brass arms round a sun, over a dial that is seen at a slant.</summary>
public sealed class OrreryModel : Element
{
    const int SunLevel = 3;
    const float SunWidth = 132;
    const float SunHeight = 78;
    const float DialRadius = 372;

    /// <summary>How much the slant flattens a circle.</summary>
    const float Flattening = 0.42f;

    static readonly Arm[] Arms =
    [
        new(PLanetName.Mars, Radius: 122, Width: 40, Height: 34, Phase: 250),
        new(PLanetName.Earth, Radius: 182, Width: 66, Height: 50, Phase: 320),
        new(PLanetName.Nepturn, Radius: 238, Width: 56, Height: 64, Phase: 130),
        new(PLanetName.Saturn, Radius: 292, Width: 70, Height: 58, Phase: 205),
        new(PLanetName.Jupiter, Radius: 334, Width: 84, Height: 70, Phase: 30),
    ];

    public OrreryModel() => this.Sized(2 * DialRadius, 2 * DialRadius);

    /// <summary>Bakes the pictures of the model ahead of its first frame, on whichever thread calls.</summary>
    public static void Bake() => Parallel.Invoke(
        [
            () => _ = FxArt.Glow,
            () => _ = SunArt.Corona(SunLevel, enemy: false),
            () => _ = SunArt.Frames(SunLevel, enemy: false),
            .. Arms.Select(arm => (Action)(() => _ = PlanetArt.Still((int)arm.Skin))),
        ]);

    static float Seconds => (float)Clock.RealTime;

    protected override void Draw(Painter painter)
    {
        painter.Sprite(FxArt.Glow, default, 900, SunArt.Tint(SunLevel, enemy: false).WithAlpha(0.2f), blend: Blend.Additive);
        DrawDial(painter);
        foreach (var arm in Arms)
            DrawOrbit(painter, arm);

        // A higher foot is farther away on the slanted dial, so drawing by falling y lets near
        // planets cover far ones. The sun stands at y = 0, hence between the two loops.
        var farthestFirst = Arms.OrderByDescending(arm => arm.Foot.Y).ToList();
        foreach (var arm in farthestFirst.Where(arm => arm.Foot.Y >= 0))
            DrawPlanet(painter, arm);
        DrawSun(painter);
        foreach (var arm in farthestFirst.Where(arm => arm.Foot.Y < 0))
            DrawPlanet(painter, arm);
    }

    /// <summary>
    /// At 90 degrees a radius of 372 gives a y of about 156.
    /// </summary>
    static Vector2 OnDial(float radius, float degrees) => Vectors.FromAngle(degrees) * new Vector2(radius, radius * Flattening);

    /// <summary>
    /// The remainder loops the frames. Seconds must not be negative, or the index could be too.
    /// </summary>
    static Sprite FrameOf(IReadOnlyList<Sprite> frames, float perSecond) => frames[(int)(Seconds * perSecond) % frames.Count];

    static void Line(Painter painter, Vector2 from, Vector2 to, Color color, float width) =>
        painter.Shapes().DrawLine(from.X, -from.Y, to.X, -to.Y, painter.Stroke(color, width));

    static void Ring(Painter painter, float radius, Color color, float width) =>
        painter.Shapes().DrawOval(0, 0, radius, radius * Flattening, painter.Stroke(color, width));

    static void DrawDial(Painter painter)
    {
        painter.Shapes().DrawOval(0, 0, DialRadius, DialRadius * Flattening, painter.Fill(Palette.Sky.WithAlpha(0.4f)));
        Ring(painter, DialRadius, Palette.Gold.WithAlpha(0.75f), 2.5f);
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            // One tick in ten is long, which makes 12 round the dial. Subtracting Seconds below
            // turns the dial by a degree a second, against the planets.
            var length = degrees % 30 == 0 ? 26 : 11;
            var angle = degrees - Seconds;
            Line(painter, OnDial(DialRadius - length, angle), OnDial(DialRadius, angle), Palette.Gold.WithAlpha(0.5f), 1.5f);
        }
    }

    static void DrawOrbit(Painter painter, Arm arm)
    {
        Ring(painter, arm.Radius, Palette.Cyan.WithAlpha(0.2f), 1.5f);
        // Thirty points, 3 degrees apart, reach from the foot back over the last 87 degrees of the
        // orbit.
        Vector2[] wake = [.. Enumerable.Range(0, 30).Select(step => OnDial(arm.Radius, arm.Angle - 3 * step))];
        painter.Ribbon(wake, 5, 1, Gradient.FadeOut(PlanetArt.Tint((int)arm.Skin).WithAlpha(0.8f)), Blend.Additive);
        Line(painter, default, arm.Foot, Palette.Gold.WithAlpha(0.55f), 2.5f);
    }

    static void DrawPlanet(Painter painter, Arm arm)
    {
        // Imitates perspective: Jupiter's foot has a y of 140 at its farthest, for a scale of
        // 0.87, and reaches 1.13 at its nearest. The post scales along with the planet.
        var nearness = 1 - 0.35f * arm.Foot.Y / DialRadius;
        var centre = DrawPost(painter, arm.Foot, arm.Height * nearness);
        painter.Sprite(PlanetArt.Still((int)arm.Skin), centre, arm.Width * nearness, Color.White);
    }

    static void DrawSun(Painter painter)
    {
        var centre = DrawPost(painter, default, SunHeight + 20);
        painter.Sprite(SunArt.Corona(SunLevel, enemy: false), centre, SunWidth, Color.White, 4 * Seconds, Blend.Additive);
        painter.Sprite(FrameOf(SunArt.Frames(SunLevel, enemy: false), SunArt.FramesPerSecond), centre, SunWidth, Color.White);
    }

    /// <summary>Draws an upright rod on a round foot, and gives its top.</summary>
    static Vector2 DrawPost(Painter painter, Vector2 foot, float height)
    {
        var top = foot + new Vector2(0, height);
        painter.Shapes().DrawOval(foot.X, -foot.Y, 9, 9 * Flattening, painter.Fill(Palette.Gold));
        Line(painter, foot, top, Palette.Gold, 3);
        return top;
    }

    /// <summary>
    /// Angle and Foot are worked out from the clock at each access. Mars, at radius 122, moves
    /// about 27 degrees a second and needs 13.5 seconds for a round; Jupiter, at 334, needs about
    /// 61.
    /// </summary>
    readonly record struct Arm(PLanetName Skin, float Radius, float Width, float Height, float Phase)
    {
        /// <summary>As in the sky, a year grows with the orbit to the power of one and a half.</summary>
        public float Angle => Phase + Seconds * 36_000 / MathF.Pow(Radius, 1.5f);

        public Vector2 Foot => OnDial(Radius, Angle);
    }
}
