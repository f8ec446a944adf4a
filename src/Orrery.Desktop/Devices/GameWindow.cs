using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orrery.Desktop.Devices;

/// <summary>
/// The game's resizable window. It is drawn at its real size in pixels: with OpenGL, or in memory where there is none.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDesktop = 0.92f;
    const int LeastWidth = 225;
    const int LeastHeight = 400;

    readonly IScreen screen;

    /// <param name="size">In the desktop's units; by default as tall as fits.</param>
    public GameWindow(SKSizeI? size = null)
    {
        StartVideo();
        var wanted = size ?? TallestThatFits();
        GlScreen.AskForBuffers();
        Handle = Create(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryCreate(Handle) is { } accelerated)
        {
            screen = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            // X takes plain pixels, and SDL would try to pass them through OpenGL again.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(wanted, default);
            if (Handle is null)
                throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");

            screen = new SoftwareScreen(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public string DrawingMethod => screen is GlScreen ? "OpenGL" : "the processor";

    public bool CanBeSeen =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Has a picture drawn on a canvas of the given width and height in pixels, and puts it on the display.</summary>
    public void Show(Action<SKCanvas, int, int> draw) => screen.Show(draw);

    /// <summary>Where a place in the window, as the mouse reports it, is on the game's canvas.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return new Viewport(Math.Max(1, width), Math.Max(1, height)).ToCanvas(new(x, y));
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(icon.Image.Width, icon.Image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Hide() => SDL_HideWindow(Handle);

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // A close of the window comes once, as a request that the game may answer with a question.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata("Orrery", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "orrery");

        // Without a display SDL would settle for a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Orrery needs a display for its window, and found none.");
    }

    static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags)
    {
        const SDL_WindowFlags Always = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        return SDL_CreateWindow("Orrery", size.Width, size.Height, flags | Always);
    }

    static SKSizeI TallestThatFits()
    {
        SDL_Rect desktop;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Viewport(desktop.w, desktop.h).PixelsPerUnit * ShareOfDesktop
            : 0.5f;
        return new((int)MathF.Round(Viewport.Width * scale), (int)MathF.Round(Viewport.Height * scale));
    }
}
