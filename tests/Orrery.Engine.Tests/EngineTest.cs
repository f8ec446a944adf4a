using Orrery.Game;
using SkiaSharp;

namespace Orrery.Engine.Tests;

/// <summary>A test on a running engine with an empty scene and the resources of this project.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected static readonly TextStyle Style = new(
        SKTypeface.FromStream(typeof(OrreryGame).Assembly.GetManifestResourceStream("Fonts/Manrope-Bold")), 30, Color.White);

    protected static readonly Sprite White = Sprite.Paint(8, 8, canvas => canvas.Clear(SKColors.White));

    static readonly ResourceCatalog Catalog = new(typeof(EngineTest).Assembly);

    protected HeadlessHost Host { get; } = HeadlessHost.Empty(Catalog);

    /// <summary>What happened, in order.</summary>
    protected List<string> Story { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>Checks the story since the last check.</summary>
    protected void AssertStory(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Story));
        Story.Clear();
    }

    protected Action Tell(string what) => () => Story.Add(what);

    /// <summary>Puts elements on a new canvas, laid out.</summary>
    protected Canvas Show(params ReadOnlySpan<SceneObject?> parts)
    {
        var canvas = Scene.Add(new Canvas("UI", 0, parts));
        Host.Step();
        return canvas;
    }

    /// <summary>
    /// What is seen at a point of the canvas, as the letters of the channels that are lit: "" is dark, "RGB" white.
    /// </summary>
    protected string Seen(Vector2 point) => Seen(point.X, point.Y);

    /// <inheritdoc cref="Seen(Vector2)"/>
    protected string Seen(float x, float y)
    {
        using var picture = Host.Render(400, 711);
        var pixel = picture.GetPixel((int)((400 + x) / 2), (int)((711 - y) / 2));
        return (pixel.Red > 100 ? "R" : "") + (pixel.Green > 100 ? "G" : "") + (pixel.Blue > 100 ? "B" : "");
    }
}
