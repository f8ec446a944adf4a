/*
 * Renders a lit, ringed sphere in two stages. The constructor works out what a turn leaves alone:
 * haze, halo and rings go into fixedPixels, and each pixel that the disc touches gets a Spot with
 * its map coordinates, light and share of visible ground. Paint then copies a row and adds the
 * ground, sampled at a shifted longitude, and writes to nothing but that row. Lengths are in
 * planet radii, with z towards the viewer.
 */
using System.Runtime.CompilerServices;
using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>
/// A planet as seen in a square picture. Light, air and rings stand still while it turns, so they are worked out once, and a
/// frame only looks up the ground under each pixel.
/// </summary>
sealed class Globe
{
    const float Nod = 0.3f;
    const float InnerRing = 1.2f;
    const float OuterRing = 1.73f;

    static readonly Vector3 Night = new(0.13f, 0.14f, 0.25f);
    static readonly Vector3 Day = new(1.06f, 1.02f, 0.9f);
    static readonly Vector3 Mirror = Vector3.Normalize(Light + Vector3.UnitZ);

    readonly PlanetLook look;
    readonly SurfaceMap map;
    readonly Vector3 axis;
    readonly Vector3 side;
    readonly Vector3 front;
    readonly float pixel;
    readonly uint[] fixedPixels;
    readonly Spot[][] spots;

    public Globe(PlanetLook look, int size)
    {
        this.look = look;
        pixel = 2 * look.Overhang / size;
        map = new SurfaceMap(look, (int)(MathF.PI / pixel));
        side = new(Heading(look.Lean), 0);
        // The axis tips 0.3 radians towards the viewer, so its z is above zero, which RingAt
        // relies on when it divides by axis.Z.
        axis = new(Heading(look.Lean + MathF.PI / 2) * MathF.Cos(Nod), MathF.Sin(Nod));
        front = Vector3.Cross(side, axis);
        fixedPixels = new uint[size * size];
        spots = new Spot[size][];
        // Survey reads the fields set above, so it must run last. Rows can run in parallel because
        // each writes to its own part of fixedPixels and its own entry of spots.
        Parallel.For(0, size, y => spots[y] = Survey(y, size));
    }

    /// <summary>Paints one row of the picture; <paramref name="turn"/> loops from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(float turn, int y, Span<uint> row)
    {
        fixedPixels.AsSpan(y * row.Length, row.Length).CopyTo(row);
        foreach (ref readonly var spot in spots[y].AsSpan())
        {
            // East is at least -0.5 and turn at most 1, so adding 2 keeps the coordinate positive.
            // One unit is half a circle, so a seamless loop needs a map that repeats after each
            // unit.
            var (colour, relief) = map.Sample(spot.East + 2 - turn, spot.North);
            var facing = spot.Light.Z - (relief.X * 2 - 1) * spot.Light.X - (relief.Y * 2 - 1) * spot.Light.Y;
            var day = Saturate(facing * 0.9f + 0.14f);
            var light = Vector3.Lerp(Night + Day * (day * (1.35f - 0.35f * day) * spot.Unshaded), Vector3.One, colour.W);
            var ground = Vector3.Min(colour.AsVector3() * light + new Vector3(spot.Glint * relief.Z), Vector3.One);
            // Adding is enough here: Showing is the share of the ground that haze and a near ring
            // leave visible, and the fixed pixel already holds their own share.
            row[spot.X] = Pack(Unpack(row[spot.X]) + new Vector4(ground, 1) * spot.Showing);
        }
    }

    Spot[] Survey(int y, int size)
    {
        Span<Spot> found = stackalloc Spot[size];
        var count = 0;
        var air = Rgb(look.Air);
        for (var x = 0; x < size; x++)
        {
            var p = Raster.Point(x, y, size, look.Overhang);
            var distance = p.Length();
            // Coverage is 0.5 on the outline and reaches 0 or 1 half a pixel to either side.
            var cover = Saturate((1 - distance) / pixel + 0.5f);
            var normal = Vector3.Normalize(new(p, MathF.Sqrt(MathF.Max(0, 1 - distance * distance))));
            var sunward = Vector3.Dot(normal, Light);
            var haze = look.Haze * (0.28f + 0.72f * Step(-0.6f, 0.6f, sunward));
            var halo = Solid(air, haze * 0.62f * MathF.Pow(Saturate((1.17f - distance) / 0.17f), 2.6f));
            var rim = Solid(Vector3.Lerp(air, Vector3.One, 0.2f), haze * 0.9f * MathF.Pow(1 - normal.Z, 2.2f));

            var ring = RingAt(p, out var isNear);
            var before = isNear ? ring : Vector4.Zero;
            var behind = isNear ? halo : Over(halo, ring);
            fixedPixels[y * size + x] = Pack(Over(before, Vector4.Lerp(behind, rim, cover)));
            if (cover > 0)
                found[count++] = SpotAt(x, normal, cover * (1 - rim.W) * (1 - before.W));
        }

        return found[..count].ToArray();
    }

    Spot SpotAt(int x, Vector3 normal, float showing)
    {
        var east = Vector3.Normalize(Vector3.Cross(axis, normal));
        var north = Vector3.Cross(normal, east);
        var height = Math.Clamp(Vector3.Dot(normal, axis), -1, 1);
        // Distance along the light from the ground to the ring plane. Below zero the rings lie
        // away from the light and cast no shadow here.
        var toRings = -height / Vector3.Dot(Light, axis);
        var shadow = look.Rings is not null && toRings > 0 ? RingDensity((normal + Light * toRings).Length()) : 0;
        return new(
            X: x,
            East: MathF.Atan2(Vector3.Dot(normal, side), Vector3.Dot(normal, front)) / MathF.PI + 0.5f,
            North: MathF.Asin(height) / MathF.PI + 0.5f,
            Light: new(Vector3.Dot(east, Light), Vector3.Dot(north, Light), Vector3.Dot(normal, Light)),
            Unshaded: 1 - 0.55f * shadow,
            Glint: 0.42f * MathF.Pow(Saturate(Vector3.Dot(normal, Mirror)), 46),
            Showing: showing);
    }

    Vector4 RingAt(Vector2 p, out bool isNear)
    {
        const int samples = 3;
        var up = axis.AsVector2();
        isNear = Vector2.Dot(p, up) < 0;
        var sum = Vector4.Zero;
        for (var i = 0; i < samples && look.Rings is not null; i++)
        {
            var at = p + up * ((i - 1) * pixel / samples);
            // Lifts the point onto the ring plane, where its dot product with the axis is 0.
            // Straight down the leaning axis, 0.4 from the centre becomes 0.4 / sin 0.3 = 1.35
            // radii, within the rings.
            var point = new Vector3(at, -Vector2.Dot(at, up) / axis.Z);
            var radius = point.Length();
            if (radius is < InnerRing or > OuterRing)
                continue;

            var sunward = Vector3.Dot(point, Light);
            // On the side away from the light the planet's shadow is a cylinder, deepest within
            // 0.9 radii of its axis and gone at 1.08.
            var lit = sunward > 0 ? 1 : 0.3f + 0.7f * Step(0.9f, 1.08f, (point - Light * sunward).Length());
            var tone = 0.58f + 0.6f * Noise.Fractal(new(radius * 11, look.Seed, 0.4f), 3);
            sum += Solid(look.Rings[tone] * lit, RingDensity(radius));
        }

        return sum / samples;
    }

    static float RingDensity(float radius) =>
        0.94f * Step(InnerRing, InnerRing + 0.12f, radius) * Step(OuterRing, OuterRing - 0.03f, radius)
        * (1 - 0.9f * Bell(radius - 1.55f, 0.026f));

    /// <summary>A pixel of the sphere. Its light is measured to the east, to the north and straight up from the ground.</summary>
    readonly record struct Spot(int X, float East, float North, Vector3 Light, float Unshaded, float Glint, float Showing);
}
