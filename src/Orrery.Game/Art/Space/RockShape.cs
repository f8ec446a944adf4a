/*
 * Models a rock as a height field over the picture plane, with random sides and facets fixed by
 * the seed. Inside measures the distance to the outline, Height builds on it, and Normal takes the
 * slope of Height.
 */
namespace Orrery.Game.Art;

/// <summary>A lump of about unit radius, chipped into facets and pocked with craters, seen from the front.</summary>
sealed class RockShape
{
    readonly (Vector2 Outward, float Distance)[] sides;
    readonly (Vector2 Slope, float Height)[] facets;
    readonly Vector3 origin;
    readonly float craterScale;

    public RockShape(int seed, bool isLarge)
    {
        // Sides and then facets draw from this one sequence, so an added roll changes the shapes.
        var dice = new Random(seed * 31 + 5);
        var count = isLarge ? 12 : 7 + seed % 3;
        var narrowest = isLarge ? 0.86f : 0.66f;
        sides = [.. Enumerable.Range(0, count).Select(i => (Around(i, count), Between(narrowest, 0.96f)))];
        facets = [.. Enumerable.Range(0, 7).Select(i => (Around(i, 7) * Between(0.25f, 0.85f), Between(0.8f, 1)))];
        origin = Noise.Seed(seed);
        craterScale = isLarge ? 2.4f : 1.7f;

        float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        Vector2 Around(int i, int of) => Shade.Heading((i + Between(0, 0.6f)) * MathF.Tau / of + seed);
    }

    /// <summary>How far within the outline a point is; negative outside.</summary>
    public float Inside(Vector2 p)
    {
        var inside = 1.02f - p.Length();
        // Each side cuts the disc along a straight line. The smallest distance wins, which keeps
        // the outline convex until the noise roughens it.
        foreach (var (outward, distance) in sides)
            inside = MathF.Min(inside, distance - Vector2.Dot(p, outward));
        return inside + 0.035f * Noise.At(origin + new Vector3(p * 4, 0));
    }

    public Vector3 Normal(Vector2 p)
    {
        const float step = 0.02f;
        var here = Height(p);
        // Forward differences make the normal lean away from rising ground; z is the step, so all
        // three parts share one scale.
        return Vector3.Normalize(new(here - Height(p + new Vector2(step, 0)), here - Height(p + new Vector2(0, step)), step));
    }

    float Height(Vector2 p)
    {
        var height = 0.25f + 1.5f * Inside(p);
        foreach (var (slope, top) in facets)
            height = MathF.Min(height, top - Vector2.Dot(p, slope));
        var point = origin + new Vector3(p, 0);
        return height + 0.5f * Noise.Craters(point * craterScale) / craterScale + 0.022f * Noise.Fractal(point * 5, 2);
    }
}
