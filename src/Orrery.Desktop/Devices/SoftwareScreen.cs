/*
 * Draws each frame with Skia into a surface in memory, then copies that to the window's own
 * surface and presents it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orrery.Desktop.Devices;

/// <summary>Skia in memory, copied to the window in whatever format that has.</summary>
sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public void Show(Action<SKCanvas, int, int> draw)
    {
        // Fetched for each frame, since SDL replaces the window's surface when the window changes
        // size.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        if (pixels is null || pixels->w != target->w || pixels->h != target->h)
            Resize(target->w, target->h);

        draw(surface!.Canvas, target->w, target->h);
        SDL_BlitSurface(pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        pixels = null;
    }

    void Resize(int width, int height)
    {
        // Skia's surface has to go before the pixels it draws into.
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Skia writes straight into SDL's memory, so size, row length and byte order must agree.
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }
}
