using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>The ground at a point of the planet's own noise, and at a longitude and latitude in radians.</summary>
delegate Ground Terrain(Vector3 p, Vector2 place);

/// <summary>The kinds of surface that planets have.</summary>
static class Terrains
{
    static readonly Vector3 Snow = Rgb(0xF4F9FF);

    /// <summary>Plains and highlands under craters of three sizes.</summary>
    public static Terrain Cratered(Ramp rock, float craters, float patches = 0.5f) => (p, _) =>
    {
        var land = Noise.Fractal(p * 1.7f, 6, 0.56f);
        var pits = craters * (Noise.Craters(p * 2.6f) / 2.6f + Noise.Craters(p * 5.7f) / 7 + Noise.Craters(p * 13) / 24);
        var tone = 0.5f + land * 0.35f + patches * (Step(-0.16f, 0.06f, land) - 0.6f) * 0.6f + pits * 1.2f;
        return new(rock[tone], land * 0.035f + pits * 0.4f);
    };

    /// <summary>Belts of cloud that shear against each other, with one great storm when it is given a colour.</summary>
    public static Terrain Banded(Ramp belts, float count, float turbulence, uint? storm = null) => (p, place) =>
    {
        var fromEye = (place - new Vector2(1.75f, -0.2f)) * new Vector2(0.62f, 1);
        var eye = storm is null ? 9 : fromEye.Length() / 0.17f;
        var stir = Noise.Fractal(p * new Vector3(3.2f, 6, 3.2f) + Noise.Drift(p * 5, 1) * 0.6f, 4);
        var latitude = place.Y + stir * turbulence - fromEye.Y * Bell(eye, 1.6f);
        var band = latitude * count;
        var tone = 0.5f + 0.33f * MathF.Sin(band) + 0.34f * Noise.Fractal(new(3.3f, band * 0.9f, count), 3);
        var spot = Rgb(storm ?? 0) * (0.95f + 0.1f * MathF.Sin(eye * 9 + stir * 5));
        return new(Vector3.Lerp(belts[tone], spot, Step(1, 0.8f, eye + stir * 0.2f)));
    };

    /// <summary>Cloud or sea stirred into curls; its palest streaks may glow.</summary>
    public static Terrain Swirled(Ramp colours, float stir, float stretch = 1, float glow = 0, float gloss = 0) => (p, _) =>
    {
        p *= new Vector3(1.5f, 1.5f * stretch, 1.5f);
        var tone = 0.5f + 0.62f * Noise.Fractal(p + Noise.Drift(p * 1.1f, 3) * stir, 4);
        return new(colours[tone], tone * 0.02f, glow * Step(0.6f, 1, tone), gloss);
    };

    /// <summary>Continents in a shining sea, under drifting cloud.</summary>
    public static Terrain Living(Ramp sea, Ramp land, float seaLevel, float cloudiness) => (p, place) =>
    {
        var height = Noise.Fractal(p * 1.8f, 6, 0.52f) - seaLevel;
        var dry = Step(-0.008f, 0.008f, height);
        var colour = Vector3.Lerp(sea[1 + height * 3.5f], land[height * 1.15f + Noise.At(p * 4) * 0.2f + 0.06f], dry);
        var wind = p * new Vector3(2.2f, 4.4f, 2.2f) + Noise.Drift(p * 2.6f, 1) * 0.55f + new Vector3(31);
        var cloud = Step(0.5f - cloudiness, 0.95f - cloudiness, Noise.Fractal(wind, 5, 0.58f));
        var relief = height * dry * 0.05f + cloud * 0.005f;
        return new(Vector3.Lerp(colour, Snow, cloud * 0.95f), relief, Gloss: (1 - dry) * (1 - cloud));
    };

    /// <summary>Plates of crust with light welling up between them.</summary>
    public static Terrain Cracked(Ramp crust, Ramp light, float plates, float width, float wander, float gloss = 0) => (p, _) =>
    {
        var (near, next, id) = Noise.Cells(p * plates + Noise.Drift(p * 3.5f, 3) * wander);
        var rough = Noise.Fractal(p * 5, 4, 0.6f);
        var gap = (next - near) / (width * (1 + 0.75f * Noise.At(p * 2.3f)) + 0.01f);
        var ground = new Ground(crust[0.25f + id * 0.5f + rough * 0.35f], rough * 0.014f + Step(0, 3, gap) * 0.02f, 0, gloss);
        return ground.LitBy(light, gap);
    };

    /// <summary>Winding threads of light across another terrain.</summary>
    public static Terrain Veined(this Terrain under, Ramp light, float scale, float width, float jaggedness) => (p, place) =>
    {
        var thread = MathF.Abs(Noise.Fractal(p * scale + new Vector3(23), 4, jaggedness));
        return under(p, place).LitBy(light, thread / (width * (1 + 0.8f * Noise.At(p * 2.1f)) + 0.004f));
    };

    /// <summary>Ice from the poles down to a latitude.</summary>
    public static Terrain Capped(this Terrain under, float latitude) => (p, place) =>
    {
        var ground = under(p, place);
        var ice = Step(latitude, latitude + 0.05f, MathF.Abs(place.Y) + Noise.Fractal(p * 5, 3) * 0.14f);
        return ground with { Colour = Vector3.Lerp(ground.Colour, Snow, ice) };
    };

    /// <summary>Winds another terrain into a hurricane round a dark eye.</summary>
    public static Terrain Whirled(this Terrain under) => (p, place) =>
    {
        var ground = under(p, place);
        var fromEye = place - new Vector2(1.5f, 0.3f);
        var distance = fromEye.Length();
        var arms = 0.55f + 0.45f * MathF.Sin(Angle(fromEye) * 2 + MathF.Sqrt(distance) * 21 + Noise.Fractal(p * 7, 3) * 1.6f);
        var cloud = arms * Step(0.85f, 0.15f, distance);
        var colour = Vector3.Lerp(ground.Colour, Snow, cloud) * (0.2f + 0.8f * Step(0.03f, 0.09f, distance));
        return new(colour, ground.Height + cloud * 0.012f);
    };

    static Ground LitBy(this Ground ground, Ramp light, float distance)
    {
        var heat = 1 / (1 + distance * distance * 0.8f);
        var share = Step(0.02f, 0.55f, heat);
        return ground with { Colour = Vector3.Lerp(ground.Colour, light[heat], share), Glow = share };
    }
}
