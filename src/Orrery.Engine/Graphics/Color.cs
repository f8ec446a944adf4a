/*
 * Holds colours as floats and converts them to and from bytes only at the edges, for hexadecimal
 * text and for Skia. Nothing clamps the channels on the way, so sums may leave the range until
 * Byte brings them back.
 */
using System.Globalization;
using SkiaSharp;

namespace Orrery.Engine.Graphics;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new(FromLowByte(rgb >> 16), FromLowByte(rgb >> 8), FromLowByte(rgb));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // With eight digits the alpha is the lowest byte: #FF000080 shifts down to FF0000, and 80
        // gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha(FromLowByte(value));
        return true;
    }

    /// <summary>
    /// Each channel moves on its own, so going from White to Clear turns grey on the way; fade to
    /// the same colour with no alpha instead.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Adding a half before the cast rounds to the nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    static float FromLowByte(uint bits) => (bits & 0xFF) / 255f;
}
