using SkiaSharp;

namespace Orrery.Engine.Graphics;

public sealed partial class Painter
{
    const int MostVertices = 16_384;
    const int Lanes = 4;
    const float MostPixelsAside = 0.8f;

    // A straight stretch still needs points for its colour and width to change along.
    const float LongestShare = 1f / 16;

    readonly Vector2[] vertices = new Vector2[MostVertices];
    readonly SKColor[] vertexColors = new SKColor[MostVertices];
    readonly ushort[] indices = new ushort[MostVertices * 5];
    int vertexCount, indexCount;

    /// <summary>Draws a band through points, whose width and colour change from the first to the last.</summary>
    /// <param name="softness">The share of the width over which the band fades out towards its sides.</param>
    public void Ribbon(
        ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Gradient colors,
        Blend blend = Blend.Normal, float softness = 0)
    {
        points = points[..Math.Min(points.Length, MostVertices / Lanes)];
        if (points.Length < 2)
            return;

        if (spriteCount > 0 || blend != batchBlend || vertexCount + points.Length * Lanes > MostVertices)
            Flush();
        batchBlend = blend;

        var scale = PixelScale;
        (Vector2 Pixel, Vector2 Side, float T) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (pixel, t) = (Vector2.Transform(points[i], toPixels), (float)i / (points.Length - 1));
            if (i > 0 && i < points.Length - 1 && t - last.T < LongestShare
                && IsOnTheWay(last.Pixel, last.Side, pixel, Vector2.Transform(points[i + 1], toPixels)))
                continue;

            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector2.TransformNormal(along, toPixels).Normalized().Perpendicular();
            var half = float.Lerp(startWidth, endWidth, t) * scale / 2;
            // A pixel of fade on each side smooths the edge; what is thinner than a pixel is drawn fainter instead.
            var (inner, outer) = (Math.Max(0, half * (1 - softness) - 0.5f), Math.Max(1, half + 0.5f));
            SKColor color = colors.At(t).Faded(Opacity * Math.Min(1, half * 2));
            AddCrossSection(pixel, side * inner, side * outer, color, joins: i > 0);
            last = (pixel, side, t);
        }
    }

    // Whether leaving a point out moves the band by less than the eye can see. A far orbit needs a fraction of its points.
    static bool IsOnTheWay(Vector2 from, Vector2 side, Vector2 point, Vector2 next) =>
        side != default && MathF.Abs(Vector2.Dot(next - from, side)) < MostPixelsAside
        && Vector2.Dot(point - from, next - point) >= 0;

    void AddCrossSection(Vector2 centre, Vector2 inner, Vector2 outer, SKColor color, bool joins)
    {
        for (var lane = 0; joins && lane < Lanes - 1; lane++)
        {
            var (here, before) = (vertexCount + lane, vertexCount + lane - Lanes);
            foreach (var index in (ReadOnlySpan<int>)[before, before + 1, here, here, before + 1, here + 1])
                indices[indexCount++] = (ushort)index;
        }

        AddVertex(centre - outer, color.WithAlpha(0));
        AddVertex(centre - inner, color);
        AddVertex(centre + inner, color);
        AddVertex(centre + outer, color.WithAlpha(0));
    }

    void AddVertex(Vector2 point, SKColor color) => (vertices[vertexCount], vertexColors[vertexCount++]) = (point, color);

    void FlushRibbons()
    {
        if (indexCount > 0)
            SkiaBatches.DrawTriangles(
                canvas, vertices.AsSpan(0, vertexCount), vertexColors, indices.AsSpan(0, indexCount), batchPaint);
        (vertexCount, indexCount) = (0, 0);
    }
}
