using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>Suns, which grow hotter and wilder in stages as they level up. An enemy's burns red or magenta.</summary>
public static class SunArt
{
    public const float FramesPerSecond = 12;

    const int Size = 144;
    const int FrameCount = 25;
    const float Overhang = 1.3f;

    static readonly (int FromLevel, Ramp Own, Ramp Enemy)[] Stages =
    [
        (1, new(0xE8500F, 0xFF9A2E, 0xFFD57A, 0xFFFBE6), new(0xD1173C, 0xFF4D62, 0xFF9C96, 0xFFEDE4)),
        (5, new(0xF07A0C, 0xFFBA2E, 0xFFE98C, 0xFFFFF0), new(0xD1135A, 0xFF3D7E, 0xFF96AE, 0xFFEEF0)),
        (10, new(0xF5A623, 0xFFDC6B, 0xFFF7CC, 0xFFFFFF), new(0xC40F78, 0xFF35A0, 0xFF94CC, 0xFFF0F8)),
        (20, new(0x2FB4D9, 0x86E6F5, 0xD8FBFF, 0xFFFFFF), new(0xA80F9A, 0xF03CD0, 0xFF9CEC, 0xFFF2FD)),
        (30, new(0x1F58EB, 0x4FA4FF, 0xB0E2FF, 0xFFFFFF), new(0x8F0620, 0xF01E34, 0xFF7F5E, 0xFFE8C8)),
        (40, new(0x5A3CF0, 0x9088FF, 0xD2D6FF, 0xFFFFFF), new(0x6E0650, 0xE0146E, 0xFF6FB0, 0xFFFFFF)),
    ];

    static readonly BakeCache<(int Stage, bool Enemy), Sprite[]> Surfaces = new(key => BakeSurface(key.Stage, key.Enemy));
    static readonly BakeCache<(int Stage, bool Enemy), Sprite> Coronas = new(key => BakeCorona(key.Stage, key.Enemy));

    /// <summary>The boiling surface as a seamless loop, on one image.</summary>
    public static IReadOnlyList<Sprite> Frames(int level, bool enemy) => Surfaces[(StageOf(level), enemy)];

    /// <summary>The light round the sun, for additive blending. Give it the sun's own size: its overhang does the rest.</summary>
    public static Sprite Corona(int level, bool enemy) => Coronas[(StageOf(level), enemy)];

    /// <summary>The colour of the sun's light, for the effects that go with it.</summary>
    public static Color Tint(int level, bool enemy)
    {
        var light = Heat(StageOf(level), enemy)[0.35f];
        return new(light.X, light.Y, light.Z);
    }

    static int StageOf(int level)
    {
        var stage = Stages.Length - 1;
        while (stage > 0 && level < Stages[stage].FromLevel)
            stage--;
        return stage;
    }

    static Ramp Heat(int stage, bool enemy) => enemy ? Stages[stage].Enemy : Stages[stage].Own;

    static Sprite[] BakeSurface(int stage, bool enemy)
    {
        // Each pixel swings between two fields of noise, so the loop closes and no frame needs noise of its own.
        var fields = new (Vector2 Fine, Vector2 Broad)[Size * Size];
        Parallel.For(0, fields.Length, i => fields[i] = FieldsAt(Raster.Point(i % Size, i / Size, Size, Overhang), stage));
        var heat = Heat(stage, enemy);
        var reach = 0.17f + 0.012f * stage;

        return Raster.Atlas("Sun", Size, FrameCount, Overhang, (frame, y, row) =>
        {
            var phase = Heading(MathF.Tau * frame / FrameCount);
            for (var x = 0; x < Size; x++)
            {
                var distance = Raster.Point(x, y, Size, Overhang).Length();
                if (distance >= Overhang)
                    continue;

                var (fine, broad) = fields[y * Size + x];
                var boil = Vector2.Dot(fine, phase);
                var swell = Vector2.Dot(broad, phase);
                var depth = MathF.Sqrt(Saturate(1 - distance * distance));
                var glare = 0.3f + 0.66f * depth * depth + 0.42f * Step(0.88f, 1, distance);
                var surface = heat[glare + 0.15f * swell - 0.36f * MathF.Abs(boil)];
                var flame = Saturate(1 - (distance - 1) / (reach * MathF.Max(0.3f, 1 + swell * 0.9f + boil * 0.6f)));
                var flames = Solid(heat[flame * 0.55f], flame * flame * Step(Overhang, Overhang - 0.06f, distance));
                row[x] = Pack(Over(Solid(surface, Step(1.015f, 0.98f, distance)), flames));
            }
        });
    }

    static (Vector2 Fine, Vector2 Broad) FieldsAt(Vector2 p, int stage)
    {
        var distance = p.Length();
        var point = distance < 1 ? new Vector3(p, MathF.Sqrt(1 - distance * distance)) : new(p / distance, (1 - distance) / 2);
        return (Pair(point * (6.5f - 0.4f * stage) + Noise.Seed(stage)), Pair(point * 2.4f + Noise.Seed(stage + 9)));

        static Vector2 Pair(Vector3 at) => new(Noise.Fractal(at, 3), Noise.Fractal(at + new Vector3(40.5f), 3));
    }

    static Sprite BakeCorona(int stage, bool enemy)
    {
        const float reach = 3.6f;
        var heat = Heat(stage, enemy);
        return Raster.Shaded("Corona", 256, reach, p =>
        {
            var distance = p.Length();
            var beyond = MathF.Max(0, distance - 1);
            var around = new Vector3(p / distance * (2.2f + 0.3f * stage), distance * 0.16f);
            var streamers = Noise.Fractal(around + Noise.Seed(stage), 3) * (0.5f + 0.07f * stage);
            var light = 0.45f * MathF.Exp(-beyond * 3) + 0.48f * MathF.Exp(-beyond * (1 - streamers));

            // It is faint over the disc, so that adding it on top does not bleach the surface.
            var share = Step(reach, 1.3f, distance) * (0.15f + 0.85f * Step(0.8f, 1.02f, distance));
            return Solid(heat[0.1f + light * 0.35f], Saturate(light * share));
        });
    }
}
