/*
 * Computes each effect shape as a function from a point to a brightness, and draws them all into
 * one atlas when any sprite is first asked for. The atlas clamps each result to 0..1 and puts it
 * in all four channels. The properties pick sprites by position, so their indices must follow the
 * order of Shapes. Most hard edges go through Within, and softer ones use Step or Bell directly.
 */
using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>White shapes to be tinted, for particles and effects. They are all on one image.</summary>
public static class FxArt
{
    const int Size = 192;
    /// <summary>
    /// The width of one pixel, about 0.01, when 192 pixels span two units.
    /// </summary>
    const float Soft = 2f / Size;

    /// <summary>A clear margin keeps neighbours on the image from bleeding into one another when drawn small.</summary>
    const float Margin = 1.06f;

    static readonly Func<Vector2, float>[] Shapes =
    [
        DotAt, GlowAt, StarAt, SparkAt, RingAt, HaloAt, SmokeAt, FlameAt, ShardAt, SnowflakeAt, SwirlAt, RaysAt, GustAt, HeartAt,
    ];

    static readonly Lazy<Sprite[]> Atlas =
        new(() => Raster.Shaded("Effect", Size, Shapes.Length, Margin, (cell, p) => new(Saturate(Shapes[cell](p)))));

    /// <summary>A hard disc.</summary>
    public static Sprite Dot => Atlas.Value[0];

    /// <summary>A soft disc.</summary>
    public static Sprite Glow => Atlas.Value[1];

    /// <summary>A four-pointed twinkle.</summary>
    public static Sprite Star => Atlas.Value[2];

    /// <summary>A streak that flies to the right.</summary>
    public static Sprite Spark => Atlas.Value[3];

    /// <summary>A thin shock ring.</summary>
    public static Sprite Ring => Atlas.Value[4];

    /// <summary>A soft ring.</summary>
    public static Sprite Halo => Atlas.Value[5];

    public static Sprite Smoke => Atlas.Value[6];

    /// <summary>A tongue of flame that points up.</summary>
    public static Sprite Flame => Atlas.Value[7];

    public static Sprite Shard => Atlas.Value[8];

    public static Sprite Snowflake => Atlas.Value[9];

    public static Sprite Swirl => Atlas.Value[10];

    /// <summary>A sunburst.</summary>
    public static Sprite Rays => Atlas.Value[11];

    /// <summary>Three wisps that chase one another anticlockwise round a circle.</summary>
    public static Sprite Gust => Atlas.Value[12];

    public static Sprite Heart => Atlas.Value[13];

    /// <summary>
    /// Turns a signed distance, negative inside the shape, into coverage: 1 at -Soft, half on the
    /// edge and 0 at Soft.
    /// </summary>
    static float Within(float distance) => Step(Soft, -Soft, distance);

    static float Fade(Vector2 p) => Saturate(1 - p.LengthSquared());

    static float DotAt(Vector2 p) => Within(p.Length() - 1);

    static float GlowAt(Vector2 p) => Bell(p.Length(), 0.55f) * Fade(p);

    static float StarAt(Vector2 p)
    {
        return Bell(p.Length(), 0.17f) + 0.3f * GlowAt(p * 1.3f) + Point(p.X, p.Y) + Point(p.Y, p.X);

        static float Point(float along, float across)
        {
            var left = Saturate(1 - MathF.Abs(along));
            return left * Bell(across, 0.012f + 0.085f * left * left) * 1.2f;
        }
    }

    /// <summary>
    /// Brightness builds from the tail at x = -1, is fullest between 0.6 and 0.7, and is gone at 1.
    /// </summary>
    static float SparkAt(Vector2 p) =>
        1.3f * Step(-1, 0.6f, p.X) * Step(1, 0.7f, p.X) * Bell(p.Y, 0.03f + 0.11f * Step(-1, 0.7f, p.X) * Step(1.15f, 0.6f, p.X));

    /// <summary>
    /// The disc cuts off all beyond 1 and Within all short of 0.955, which leaves a thin band; the
    /// Bell adds a faint glow around it.
    /// </summary>
    static float RingAt(Vector2 p) => DotAt(p) * (Within(0.955f - p.Length()) + 0.3f * Bell(p.Length() - 0.96f, 0.12f));

    static float HaloAt(Vector2 p) => Bell(p.Length() - 0.72f, 0.17f) * Step(1, 0.88f, p.Length());

    static float SmokeAt(Vector2 p)
    {
        var billow = Noise.Fractal(new(p * 2, 5.5f), 4);
        return Step(0.95f, 0.15f, p.Length() + billow * 0.3f) * (0.75f + 0.35f * billow) * Step(1, 0.8f, p.Length());
    }

    static float FlameAt(Vector2 p)
    {
        var rise = Saturate((p.Y + 1) / 2);
        // The width shrinks to nothing at the base and the tip and is greatest about 0.3 of the
        // way up. The added 0.001 keeps the division below from being by zero.
        var width = 1.45f * MathF.Sqrt(rise) * MathF.Pow(1 - rise, 1.15f) + 0.001f;
        var across = MathF.Abs(p.X - 0.16f * rise * MathF.Sin(rise * 7)) / width;
        return Step(1.15f, 0.3f, across) * Step(1, 0.7f, p.Length());
    }

    static float ShardAt(Vector2 p)
    {
        var across = p.X - 0.12f * p.Y;
        // Both slopes give 1 at y = -0.3, so the long upper and short lower parts meet without a
        // step.
        var width = p.Y > -0.3f ? (1 - p.Y) / 1.3f : (1 + p.Y) / 0.7f;
        return Within(MathF.Abs(across) - width * (across < 0 ? 0.45f : 0.32f)) * (0.68f + 0.32f * Within(across));
    }

    static float SnowflakeAt(Vector2 p)
    {
        const float sector = MathF.PI / 3;
        // Folds the six arms onto one and mirrors its halves, leaving an angle of 0 to 30 degrees.
        // A point at 100 degrees becomes 130, whose remainder by 60 is 10, so it lies 10 degrees
        // off the upright arm.
        var arm = Heading(MathF.Abs(MathF.IEEERemainder(Angle(p) + sector / 2, sector))) * p.Length();
        var twigs = MathF.Min(From(0.34f, new(0.14f, 0.17f)), From(0.6f, new(0.17f, 0.2f)));
        return Within(MathF.Min(From(0, new(0.92f, 0)), twigs) - 0.05f);

        float From(float root, Vector2 twig)
        {
            // Distance to the segment from the root to the end of the twig; clamping the
            // projection to 0..1 rounds off both ends.
            var offset = arm - new Vector2(root, 0);
            return (offset - twig * Saturate(Vector2.Dot(offset, twig) / twig.LengthSquared())).Length();
        }
    }

    static float SwirlAt(Vector2 p) =>
        Step(-0.2f, 1, MathF.Sin(Angle(p) * 3 + MathF.Sqrt(p.Length()) * 15)) * Fade(p) * Step(0, 0.2f, p.Length()) * 1.1f;

    /// <summary>
    /// The 12-fold cosine makes the rays and the 6-fold one alternates their strength, 0.9 at angle
    /// 0 and 0.5 at 30 degrees.
    /// </summary>
    static float RaysAt(Vector2 p) =>
        (Step(-0.25f, 0.45f, MathF.Cos(Angle(p) * 12)) * (0.7f + 0.2f * MathF.Cos(Angle(p) * 6)) + Bell(p.Length(), 0.3f))
        * Step(1, 0.05f, p.Length());

    static float GustAt(Vector2 p)
    {
        // Runs from 0 to 1 over each third of the circle. Adding 1 keeps negative angles positive:
        // -90 degrees gives 0.75 * 3 % 1 = 0.25.
        var along = (Angle(p) / MathF.Tau + 1) * 3 % 1;
        return along * Step(1, 0.9f, along) * 1.3f * Bell(p.Length() - 0.8f - 0.08f * along, 0.015f + 0.04f * along);
    }

    /// <summary>
    /// A disc whose points are lifted by the root of their distance from the middle, which leaves a
    /// notch: the top is at y = 0.48 for x = 0 but about 0.73 for x = 0.4.
    /// </summary>
    static float HeartAt(Vector2 p) =>
        Within(new Vector2(p.X, 1.15f * p.Y + 0.25f - 0.62f * MathF.Sqrt(MathF.Abs(p.X))).Length() - 0.8f);
}
