using SkiaSharp;

namespace Orrery.Engine.Graphics;

public sealed partial class Painter
{
    const int MostVertices = 16_384;

    // Each point of a ribbon becomes a cross-section: a clear edge, the two sides of the solid core, and the other clear edge.
    const int VerticesPerPoint = 4;
    const int IndicesPerPoint = (VerticesPerPoint - 1) * 6;
    const int MostPoints = MostVertices / VerticesPerPoint;

    const float MostPixelsAside = 0.8f;

    // A straight stretch still needs points for its colour and width to change along.
    const float LongestShare = 1f / 16;

    readonly Vector2[] vertices = new Vector2[MostVertices];
    readonly SKColor[] vertexColors = new SKColor[MostVertices];
    readonly ushort[] indices = new ushort[MostPoints * IndicesPerPoint];
    int vertexCount;
    int indexCount;

    /// <summary>Draws a band through points, whose width and colour change from the first to the last.</summary>
    /// <param name="softness">The share of the width over which the band fades out towards its sides.</param>
    public void Ribbon(
        ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Gradient colors,
        Blend blend = Blend.Normal, float softness = 0)
    {
        points = points[..Math.Min(points.Length, MostPoints)];
        if (points.Length < 2)
            return;

        if (spriteCount > 0 || blend != batchBlend || vertexCount + points.Length * VerticesPerPoint > MostVertices)
            Flush();
        batchBlend = blend;

        var scale = PixelScale;
        var end = points.Length - 1;
        (Vector2 Pixel, Vector2 Side, float T) last = default;
        for (var i = 0; i <= end; i++)
        {
            var pixel = Vector2.Transform(points[i], toPixels);
            var t = (float)i / end;
            var mayBeLeftOut = i > 0 && i < end && t - last.T < LongestShare;
            if (mayBeLeftOut && IsOnTheWay(last.Pixel, last.Side, pixel, Vector2.Transform(points[i + 1], toPixels)))
                continue;

            var along = points[Math.Min(i + 1, end)] - points[Math.Max(i - 1, 0)];
            var side = Vector2.TransformNormal(along, toPixels).Normalized().Perpendicular();
            var half = float.Lerp(startWidth, endWidth, t) * scale / 2;

            // A pixel of fade on each side smooths the edge; what is thinner than a pixel is drawn fainter instead.
            var inner = Math.Max(0, half * (1 - softness) - 0.5f);
            var outer = Math.Max(1, half + 0.5f);
            SKColor color = colors.At(t).Faded(Opacity * Math.Min(1, half * 2));
            if (i > 0)
                JoinToNextCrossSection();
            AddCrossSection(pixel, side * inner, side * outer, color);
            last = (pixel, side, t);
        }
    }

    // Whether leaving a point out moves the band by less than the eye can see. A far orbit needs a fraction of its points.
    static bool IsOnTheWay(Vector2 from, Vector2 side, Vector2 point, Vector2 next) =>
        side != default && MathF.Abs(Vector2.Dot(next - from, side)) < MostPixelsAside
        && Vector2.Dot(point - from, next - point) >= 0;

    void JoinToNextCrossSection()
    {
        for (var lane = 0; lane < VerticesPerPoint - 1; lane++)
        {
            var next = vertexCount + lane;
            var last = next - VerticesPerPoint;
            AddTriangle(last, last + 1, next);
            AddTriangle(next, last + 1, next + 1);
        }
    }

    void AddTriangle(int a, int b, int c)
    {
        indices[indexCount++] = (ushort)a;
        indices[indexCount++] = (ushort)b;
        indices[indexCount++] = (ushort)c;
    }

    void AddCrossSection(Vector2 centre, Vector2 inner, Vector2 outer, SKColor color)
    {
        AddVertex(centre - outer, color.WithAlpha(0));
        AddVertex(centre - inner, color);
        AddVertex(centre + inner, color);
        AddVertex(centre + outer, color.WithAlpha(0));
    }

    void AddVertex(Vector2 point, SKColor color)
    {
        vertices[vertexCount] = point;
        vertexColors[vertexCount] = color;
        vertexCount++;
    }

    void FlushRibbons()
    {
        if (indexCount > 0)
        {
            SkiaBatches.DrawTriangles(
                canvas, vertices.AsSpan(0, vertexCount), vertexColors, indices.AsSpan(0, indexCount), batchPaint);
        }

        vertexCount = 0;
        indexCount = 0;
    }
}
