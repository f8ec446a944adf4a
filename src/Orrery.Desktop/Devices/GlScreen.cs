using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orrery.Desktop.Devices;

/// <summary>Skia on the window's OpenGL context.</summary>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IScreen
{
    // Skia needs a stencil buffer to fill and clip by paths.
    const int StencilBits = 8;

    const int CacheBytes = 1 << 20;

    // A texture that no frame has used for this long belongs to a scene that was left.
    const int TextureLifeMilliseconds = 5000;

    SKSurface? surface;
    SKSizeI size;

    /// <summary>Due before the window is created.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers for any name at all, and Skia would call what it gets for the EGL ones.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = CacheBytes };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // The small copies of a picture are needed only until they are uploaded.
        SKGraphics.SetResourceCacheTotalByteLimit(CacheBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, gl, skia);
    }

    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
            Resize(new(width, height));
        if (surface is null)
            return;

        draw(surface.Canvas, width, height);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(TextureLifeMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Resize(SKSizeI pixels)
    {
        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        size = pixels;
    }
}
