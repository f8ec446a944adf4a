using System.Runtime.CompilerServices;

namespace Orrery.Game.Art;

/// <summary>
/// The arithmetic of pixels. A colour is a <see cref="Vector3"/>; a pixel is a premultiplied <see cref="Vector4"/>.
/// </summary>
static class Shade
{
    /// <summary>The direction that everything is lit from: the upper left, in front.</summary>
    public static readonly Vector3 Light = Vector3.Normalize(new(-0.58f, 0.48f, 0.66f));

    public static Vector3 Rgb(uint hex) => Rgb(Color.Hex(hex));

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Saturate(float value) => value > 0 ? float.MinNative(value, 1) : 0;

    /// <summary>Eases from 0 where the value is <paramref name="from"/> to 1 where it is <paramref name="to"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float value)
    {
        var t = Saturate((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>A bell curve: 1 at no distance, about a third at <paramref name="width"/>.</summary>
    public static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    public static float Angle(Vector2 p) => MathF.Atan2(p.Y, p.X);

    public static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    public static Vector4 Solid(Vector3 colour, float cover) => new Vector4(Vector3.Min(colour, Vector3.One), 1) * cover;

    /// <summary>Light in empty space: as clear as a pixel of that brightness can be.</summary>
    public static Vector4 Emitted(Vector3 light)
    {
        light = Vector3.Min(light, Vector3.One);
        return new(light, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
    }

    public static Vector4 Over(Vector4 top, Vector4 bottom) => top + bottom * (1 - top.W);

    /// <summary>Four channels from 0 to 1 as four bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 channels)
    {
        var c = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)c.X | ((int)c.Y << 8) | ((int)c.Z << 16) | ((int)c.W << 24));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint bytes) =>
        new Vector4((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24)) * (1 / 255f);
}
