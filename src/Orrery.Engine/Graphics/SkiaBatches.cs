/*
 * Hands sprites and coloured triangles to Skia's native library as raw pointers. Each public
 * method pins the caller's spans for the length of its native calls, so no managed copy is made.
 * The native side sees only pointers and counts and cannot check a span's length, so the caller
 * must get the lengths right.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orrery.Engine.Graphics;

/// <summary>
/// Skia's two batch calls, reached directly. The managed binding takes only whole arrays and wraps every mesh in an object, which
/// would make garbage on every frame.
/// </summary>
static unsafe partial class SkiaBatches
{
    const string Library = "libSkiaSharp";

    /// <summary>
    /// The count is that of places: regions must be at least as long, and so must tints unless it
    /// is empty. An empty span pins to a null pointer, which makes Skia draw the sprites untinted.
    /// </summary>
    public static void DrawAtlas(
        SKCanvas canvas, SKImage atlas, ReadOnlySpan<SKRotationScaleMatrix> places, ReadOnlySpan<SKRect> regions,
        ReadOnlySpan<SKColor> tints, SKSamplingOptions sampling, SKPaint paint)
    {
        fixed (void* place = places, region = regions, tint = tints)
        {
            DrawAtlas(
                canvas.Handle, atlas.Handle, place, region, tint, places.Length,
                SKBlendMode.Modulate, &sampling, cull: null, paint.Handle);
        }
    }

    public static void DrawTriangles(
        SKCanvas canvas, ReadOnlySpan<Vector2> points, ReadOnlySpan<SKColor> colors, ReadOnlySpan<ushort> indices, SKPaint paint)
    {
        fixed (void* point = points, color = colors, index = indices)
        {
            // The mesh is a native copy that the garbage collector knows nothing of, so it leaks
            // unless it is released here.
            var mesh = CopyMesh(SKVertexMode.Triangles, points.Length, point, null, color, indices.Length, index);
            // Dst keeps the vertex colours and leaves out the paint's own.
            DrawMesh(canvas.Handle, mesh, SKBlendMode.Dst, paint.Handle);
            ReleaseMesh(mesh);
        }
    }

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_atlas")]
    private static partial void DrawAtlas(
        nint canvas, nint atlas, void* places, void* regions, void* tints, int count,
        SKBlendMode mode, void* sampling, void* cull, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CopyMesh(
        SKVertexMode mode, int count, void* points, void* uvs, void* colors, int indexCount, void* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseMesh(nint mesh);
}
