using System.Runtime.CompilerServices;

namespace Orrery.Game.Art;

/// <summary>
/// A planet's ground by longitude and latitude. It covers half the globe and repeats on the other half: nobody sees both at
/// once, and a turn that loops takes half as many frames.
/// </summary>
sealed class SurfaceMap
{
    readonly int size;
    readonly uint[] colours;
    readonly uint[] reliefs;

    public SurfaceMap(PlanetLook look, int size)
    {
        this.size = size;
        colours = new uint[size * size];
        reliefs = new uint[size * size];
        var heights = new float[size * size];
        var origin = Noise.Seed(look.Seed);

        Parallel.For(0, size, y =>
        {
            // Half a sphere rolls up, without stretching, into a spindle; noise taken on the spindle repeats with no seam.
            var latitude = Latitude(y);
            var girth = MathF.Cos(latitude) / 2;
            var along = 0.934f * latitude + 0.033f * MathF.Sin(2 * latitude);
            for (var x = 0; x < size; x++)
            {
                var longitude = x * MathF.PI / size;
                var around = Shade.Heading(2 * longitude) * girth;
                var ground = look.Terrain(origin + new Vector3(around.X, along, around.Y), new(longitude, latitude));
                colours[y * size + x] = Shade.Pack(new(ground.Colour, ground.Glow));
                reliefs[y * size + x] = Shade.Pack(new(0, 0, ground.Gloss, 0));
                heights[y * size + x] = ground.Height;
            }
        });
        Parallel.For(0, size, y => AddSlopes(heights, y));
    }

    /// <summary>
    /// The colour with its glow, and the slopes to the east and north (level at a half) with the gloss. Both co-ordinates are
    /// in half turns: eastwards from 0, and from the south pole.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (Vector4 Colour, Vector4 Relief) Sample(float east, float north)
    {
        var x = east * size;
        var y = north * (size - 1.001f);
        var left = (int)x % size;
        var right = left + 1 == size ? 0 : left + 1;
        var row = (int)y * size;
        var across = x - (int)x;
        var up = y - (int)y;
        return (Blend(colours, row + left, row + right, across, up), Blend(reliefs, row + left, row + right, across, up));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Blend(uint[] texels, int left, int right, float across, float up) => Vector4.Lerp(
        Vector4.Lerp(Shade.Unpack(texels[left]), Shade.Unpack(texels[right]), across),
        Vector4.Lerp(Shade.Unpack(texels[left + size]), Shade.Unpack(texels[right + size]), across),
        up);

    float Latitude(int y) => (y / (size - 1f) - 0.5f) * MathF.PI;

    void AddSlopes(float[] heights, int y)
    {
        var perStep = size / MathF.Tau;
        var narrowing = MathF.Max(MathF.Cos(Latitude(y)), 0.1f);
        var row = y * size;
        var above = Math.Min(y + 1, size - 1) * size;
        var below = Math.Max(y - 1, 0) * size;
        for (var x = 0; x < size; x++)
        {
            var east = (heights[row + (x + 1) % size] - heights[row + (x + size - 1) % size]) * perStep / narrowing;
            var north = (heights[above + x] - heights[below + x]) * perStep;
            reliefs[row + x] |= Shade.Pack(new(0.5f + east / 2, 0.5f + north / 2, 0, 0));
        }
    }
}
