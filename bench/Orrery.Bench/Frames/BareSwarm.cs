/*
 * Draws the swarm scene straight on an SKCanvas, as the baseline that FrameMeter divides the
 * engine's frame time by. The constructor prepares what stays the same between frames, and each
 * Draw recomputes the sprite places and issues the calls. Places, texts and sizes come from Swarm,
 * so both pictures match.
 */
using SkiaSharp;

namespace Orrery.Bench.Frames;

/// <summary>
/// The same picture as <see cref="Swarm"/> with the least work that Skia allows: one atlas call, and labels shaped once.
/// </summary>
sealed class BareSwarm
{
    readonly Sprite picture = Swarm.Picture;
    readonly SKRect[] regions = [.. Enumerable.Repeat(Swarm.Picture.Region, Swarm.Sprites)];
    readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[Swarm.Sprites];
    readonly SKPaint ink = new() { IsAntialias = true, Color = Swarm.Style.Color };
    readonly (SKTextBlob Glyphs, float Width)[] labels;
    double seconds;

    public BareSwarm()
    {
        // The font is needed only here: the collection expression builds each blob and width
        // before it is disposed.
        using var font = new SKFont(Swarm.Style.Typeface, Swarm.Style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
        labels = [.. Enumerable.Range(0, Swarm.Labels).Select(Swarm.LabelText)
            .Select(text => (SKTextBlob.Create(text, font)!, font.MeasureText(text)))];
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        seconds += Clock.Step;
        var scale = Swarm.SpriteWidth * picture.Overhang / picture.Size.X;
        var half = picture.Size * scale / 2;
        for (var i = 0; i < places.Length; i++)
        {
            var place = Swarm.SpritePlace(i, seconds);
            // Swarm's y points up and Skia's down, hence the minus; half the scaled picture is
            // taken off because the matrix places its top left corner.
            places[i] = new(scale, 0, place.X - half.X, -place.Y - half.Y);
        }

        canvas.Clear(Palette.Sky);
        canvas.Save();
        canvas.Translate(viewport.PixelWidth / 2f, viewport.PixelHeight / 2f);
        canvas.Scale(viewport.PixelsPerUnit);
        canvas.DrawAtlas(picture.Image, regions, places, Painter.Sampling);
        for (var i = 0; i < labels.Length; i++)
            canvas.DrawText(labels[i].Glyphs, Swarm.LabelPlace(i).X - labels[i].Width / 2, -Swarm.LabelPlace(i).Y, ink);
        canvas.Restore();
    }
}
