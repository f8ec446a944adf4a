namespace Orrery.Engine.Graphics;

/// <summary>The surface that the game is drawn on.</summary>
public static class Display
{
    /// <summary>Its size in pixels when it was last drawn on; before that, the size of the canvas.</summary>
    public static Viewport Viewport => Runtime.Current.Compositor.Viewport;

    /// <summary>On a machine that cannot keep up, this falls behind <see cref="Clock.Frame"/>.</summary>
    public static long FramesDrawn => Runtime.Current.Compositor.FramesDrawn;

    /// <summary>A picture of the present frame, so many times as large as the surface.</summary>
    public static Sprite Capture(int magnification = 1)
    {
        var width = Viewport.PixelWidth * magnification;
        var height = Viewport.PixelHeight * magnification;
        return Sprite.Paint(width, height, canvas => Runtime.Current.Draw(canvas, width, height));
    }
}
