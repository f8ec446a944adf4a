/*
 * Draws the nebula, then the stars over it, from the clock and the camera's position. The stars
 * are laid out once, from the seed of the first hues, so a later change of Hues recolours the
 * nebula but leaves them in place.
 */
namespace Orrery.Game.Art;

/// <summary>A nebula with twinkling stars, which drift a little against the camera so that space has depth.</summary>
public sealed class Sky : Element
{
    const int StarCount = 130;
    const float FadeSeconds = 0.4f;

    readonly (Vector2 Place, float Size, float Phase)[] stars;
    SkyHues? leaving;
    double changedAt;

    public Sky(SkyHues hues)
    {
        Hues = hues;
        // Drops what the setter has just stored as the old colours, so that a new sky starts
        // without a fade.
        leaving = null;
        var random = new Random(hues.Seed);
        stars = [.. Enumerable.Range(0, StarCount).Select(_ => (
            new Vector2(random.NextSingle(), random.NextSingle()) * Viewport.Size,
            2 + 4.5f * MathF.Pow(random.NextSingle(), 5),
            random.Range(0, MathF.Tau)))];
        this.Fill();
    }

    /// <summary>The nebula's colours; a change fades over.</summary>
    public SkyHues Hues
    {
        get;
        set
        {
            if (value != field)
            {
                leaving = field;
                changedAt = Clock.RealTime;
                field = value;
            }
        }
    }

    /// <summary>The canvas that lies behind everything in a scene.</summary>
    public static Canvas Backdrop(SkyHues hues) => new("Sky", CanvasOrder.Sky, new Sky(hues));

    protected override void Draw(Painter painter)
    {
        painter.Stretched(SkyArt.Nebula(Hues), default, Size, Color.White);
        // The old nebula thins out over the new one: 0.1 s after a change its alpha is 0.75.
        if (leaving is { } old && 1 - (float)(Clock.RealTime - changedAt) / FadeSeconds is > 0 and var left)
            painter.Stretched(SkyArt.Nebula(old), default, Size, Color.White.WithAlpha(left));

        var drift = Camera.Main is { } camera ? camera.Node.Position * -0.25f : default;
        foreach (var (place, size, phase) in stars)
        {
            var moved = (place + drift * size) / Viewport.Size;
            // Taking off the nearest whole number wraps a star round to the opposite edge: 0.7
            // becomes -0.3 of the width.
            var at = (moved - Vector2.Round(moved)) * Size;
            var light = Palette.Text.WithAlpha(0.6f + 0.3f * (float)Math.Sin(Clock.RealTime * (0.6 + phase / 5) + phase));
            painter.Sprite(size > 5 ? FxArt.Star : FxArt.Dot, at, size > 5 ? size * 4 : size, light);
        }
    }
}
