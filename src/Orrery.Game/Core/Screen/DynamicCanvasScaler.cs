namespace Orrery.Game.Core;

/// <summary>
/// Scales its canvas to the window's width where that is at least twice as tall as wide, and else to its height.
/// </summary>
public sealed class DynamicCanvasScaler : Component
{
    Viewport window;

    public bool MatchesWidth => window.PixelHeight >= 2 * window.PixelWidth;

    public void CheckScaler()
    {
        var pixelsPerUnit = MatchesWidth ? window.PixelWidth / Viewport.Width : window.PixelHeight / Viewport.Height;
        Node.Scaled(pixelsPerUnit / window.PixelsPerUnit);
    }

    protected override void OnEnable()
    {
        window = Display.Viewport;
        CheckScaler();
    }
}
