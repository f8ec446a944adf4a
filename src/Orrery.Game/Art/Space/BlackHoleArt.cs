using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>
/// The black hole. Its three layers are seen from above and all take the size of the dark core: stack the outer disc, the
/// inner disc and the core, and turn the discs anticlockwise, the inner one faster.
/// </summary>
public static class BlackHoleArt
{
    static readonly Ramp Heat = new(0x2A0C66, 0x7A22C8, 0xE645C0, 0xFF9A6A, 0xFFE2A8, 0xFFFFFF);
    static readonly Lazy<Sprite> CorePicture = new(() => Raster.Shaded("Black hole core", 320, 1.5f, p => Horizon(p.Length())));
    static readonly Lazy<Sprite> InnerPicture = new(() => Raster.Shaded("Inner disc", 448, 2.2f, p => Gas(p, 2.2f, 1)));
    static readonly Lazy<Sprite> OuterPicture = new(() => Raster.Shaded("Outer disc", 576, 3.6f, p => Gas(p, 3.6f, 2) * 0.85f));
    static readonly Lazy<Sprite> StillPicture = new(() => Raster.Shaded("Black hole", 512, 1, p => FromTheSide(p * 3.3f)));

    public static Sprite Core => CorePicture.Value;

    public static Sprite InnerDisc => InnerPicture.Value;

    public static Sprite OuterDisc => OuterPicture.Value;

    /// <summary>The whole of it from the side, filling its picture, for the Explore screen.</summary>
    public static Sprite Still => StillPicture.Value;

    static Vector4 Horizon(float distance)
    {
        var bloom = 0.7f * MathF.Pow(Step(1.48f, 0.9f, distance), 3);
        var ring = Heat[0.92f] * Bell(distance - 1.015f, 0.026f) + Heat[0.62f] * bloom;
        return Over(Solid(Vector3.Zero, Step(1, 0.98f, distance)), Emitted(ring));
    }

    /// <summary>Streaks of gas that spiral in from <paramref name="reach"/>, hotter as they fall.</summary>
    static Vector4 Gas(Vector2 p, float reach, int seed)
    {
        var distance = p.Length();
        if (distance < 0.9f || distance > reach)
            return Vector4.Zero;

        var wound = Heading(Angle(p) + MathF.Log(distance) * 5.5f);
        var streaks = 0.55f * Noise.Fractal(new Vector3(wound * 1.3f, distance * 1.5f) + Noise.Seed(seed), 4, 0.6f)
            + 0.3f * Noise.At(new(p / distance * 0.9f, distance * 13));
        var nearness = (reach - distance) / (reach - 1);
        var colour = Heat[1.02f / MathF.Pow(distance, 0.9f) + streaks * 0.3f - 0.03f];
        return Solid(colour, Saturate(nearness * 1.1f + 0.22f + streaks) * Step(0, 0.4f, nearness) * Step(0.9f, 1.1f, distance));
    }

    static Vector4 FromTheSide(Vector2 p)
    {
        p = Vector2.Transform(p, Matrix3x2.CreateRotation(-0.33f));
        var distance = p.Length();
        var disc = Gas(new Vector2(p.X, p.Y / 0.27f) / 1.16f, 2.85f, 2);

        // The far side of the disc is bent up over the hole, and more thinly under it.
        var squeeze = float.Lerp(6, 2.5f, Step(-0.8f, 0.8f, p.Y / distance));
        var bent = Gas(p / distance * (1 + (distance - 1) * squeeze), 2.8f, 1);
        var glow = Solid(Heat[0.2f], 0.5f * MathF.Pow(Step(3.2f, 0, distance), 1.5f));
        var near = Step(0.08f, -0.08f, p.Y);
        var behind = Over(Horizon(distance), Over(bent, glow));
        return Vector4.Lerp(Over(Horizon(distance), Over(bent, Over(disc, glow))), Over(disc, behind), near);
    }
}
