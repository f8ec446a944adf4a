using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Orrery.Game.Art;

/// <summary>
/// Repeatable noise in three dimensions. The eight corners of a lattice cell are worked out side by side, and the code is
/// optimised from its first call because a bake is over before the runtime would get round to it.
/// </summary>
static class Noise
{
    static Vector256<float> CornerX => Vector256.Create(0f, 1, 0, 1, 0, 1, 0, 1);
    static Vector256<float> CornerY => Vector256.Create(0f, 0, 1, 1, 0, 0, 1, 1);
    static Vector256<float> CornerZ => Vector256.Create(0f, 0, 0, 0, 1, 1, 1, 1);

    /// <summary>An offset into the noise that shares nothing with another seed's.</summary>
    public static Vector3 Seed(int seed) => new(seed % 97 * 7.31f, seed % 89 * 3.77f + 11.3f, seed % 83 * 5.93f + 4.7f);

    /// <summary>Smooth hills and hollows about one unit wide, between about -1 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector3 p)
    {
        var hash = Corners(p, out var x, out var y, out var z);
        var slope = Signed(hash, 2) * x + Signed(hash, 12) * y + Signed(hash, 22) * z;
        return 1.9f * Vector256.Sum(slope * Weight(x) * Weight(y) * Weight(z));
    }

    /// <summary>Ever finer and fainter layers of noise, between about -1 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(Vector3 p, int octaves, float roughness = 0.5f)
    {
        float sum = 0;
        var strength = 0.75f;
        for (var i = 0; i < octaves; i++)
        {
            sum += strength * At(p);
            strength *= roughness;
            p = new Vector3(p.Y * 1.6f + p.Z * 1.2f, p.Z * 1.6f - p.Y * 1.2f, p.X * 2) + new Vector3(3.1f);
        }

        return sum;
    }

    /// <summary>A smoothly wandering displacement, which stirs whatever is sampled through it.</summary>
    public static Vector3 Drift(Vector3 p, int octaves = 2) =>
        new(Fractal(p, octaves), Fractal(p + new Vector3(17.2f), octaves), Fractal(p - new Vector3(9.4f), octaves));

    /// <summary>The distances to the two nearest of a scatter of points, and the nearest one's own number from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float Near, float Next, float Id) Cells(Vector3 p)
    {
        const float jitter = 0.32f;
        var hash = Corners(p, out var x, out var y, out var z);
        x += Signed(hash, 2) * jitter;
        y += Signed(hash, 12) * jitter;
        z += Signed(hash, 22) * jitter;
        var squares = x * x + y * y + z * z;

        float near = 9;
        float next = 9;
        float id = 0;
        for (var i = 0; i < Vector256<float>.Count; i++)
        {
            if (squares[i] < near)
            {
                next = near;
                near = squares[i];
                id = (hash[i] & 0xFF) / 255f;
            }
            else if (squares[i] < next)
            {
                next = squares[i];
            }
        }

        return (MathF.Sqrt(near), MathF.Sqrt(next), id);
    }

    /// <summary>The height of ground pocked with bowls that have raised lips.</summary>
    public static float Craters(Vector3 p)
    {
        var (near, _, id) = Cells(p);
        var radius = 0.16f + 0.24f * id;
        var across = near / radius;
        return radius * (Shade.Step(0.45f, 1, across) * 1.3f - 1) * Shade.Step(1.4f, 1, across);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Corners(Vector3 p, out Vector256<float> x, out Vector256<float> y, out Vector256<float> z)
    {
        var hash = (Axis(p.X, CornerX, out x) * 501125321)
            ^ (Axis(p.Y, CornerY, out y) * 1136930381)
            ^ (Axis(p.Z, CornerZ, out z) * 1720413743);
        hash = (hash ^ (hash >>> 15)) * 0x2C1B3C6D;
        return (hash ^ (hash >>> 13)) * 0x297A2D39;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Axis(float at, Vector256<float> corners, out Vector256<float> offsets)
    {
        var lattice = Vector256.Create(MathF.Floor(at)) + corners;
        offsets = Vector256.Create(at) - lattice;
        return Vector256.ConvertToInt32Native(lattice);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Signed(Vector256<int> hash, int shift) =>
        Vector256.ConvertToSingle((hash >>> shift) & Vector256.Create(1023)) * (1 / 511.5f) - Vector256<float>.One;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<float> Weight(Vector256<float> offset)
    {
        var t = Vector256<float>.One - Vector256.Abs(offset);
        return t * t * t * (t * (t * 6 - Vector256.Create(15f)) + Vector256.Create(10f));
    }
}
