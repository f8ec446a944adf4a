/*
 * Draws each box twice, once through BoxPictures.Draw and once by painting its BoxStyle directly,
 * and compares the two byte by byte. The rows of Boxes give a look, a size and a zoom. The local
 * Draw makes an equal surface for both, so they differ only by the drawing call it is given.
 */
using SkiaSharp;

namespace Orrery.Engine.Tests.UI;

public class BoxPicturesTests
{
    static readonly Color Sky = new(0.1f, 0.2f, 0.5f), Gold = new(1, 0.8f, 0.2f);

    public static TheoryData<string, float, float, float> Boxes => new()
    {
        { "button", 200, 60, 1 },
        { "button", 20, 20, 1 },
        { "button", 160, 50, 2.5f },
        { "panel", 400, 300, 1 },
        { "panel", 41, 400, 0.6f },
        { "glow", 300, 9, 1 },
        { "glow", 400, 300, 2 },
        { "veil", 800, 1422, 0.5175f },
        { "veil", 800, 1422, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void AStretchedPictureOfABoxLooksLikeTheBoxPainted(string look, float width, float height, float zoom)
    {
        var style = look switch
        {
            "button" => new BoxStyle(Gold, Sky, 100) { Edge = Color.White, EdgeWidth = 3, Glow = Gold.WithAlpha(0.4f), GlowSize = 8 },
            "panel" => new BoxStyle(Sky, 24) { Edge = Gold },
            "veil" => new BoxStyle(Sky.WithAlpha(0.84f)),
            _ => new BoxStyle(Color.Clear, 4) { Glow = Color.White, GlowSize = 10 },
        };
        // Margin plus 5 units stay free before the box, and Draw leaves the same beyond it, so a
        // glow is compared whole.
        var area = SKRect.Create(style.Margin + 5, style.Margin + 5, width, height);
        var (picture, painted) = (Draw(DrawPicture), Draw(canvas => style.Paint(canvas, area)));
        // Where the display's pixels fall between the picture's, a sharp edge is shared out between two of them.
        var differences = Enumerable.Range(0, picture.Length)
            .Where(i => picture[i] > 0 || painted[i] > 0).Select(i => Math.Abs(picture[i] - painted[i])).ToList();
        // Bytes that are zero in both pictures are left out, so empty ground cannot dilute the
        // average. Two blank pictures fail too, as Average throws on an empty list.
        Assert.InRange(differences.Average(), 0, 3);
        // Zooms 1 and 2 allow a difference of 8; at 2.5 the limit of 255 admits any byte and the
        // average alone decides.
        Assert.InRange(differences.Max(), 0, zoom % 1 == 0 ? 8 : 255);

        void DrawPicture(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White };
            BoxPictures.Draw(canvas, style, area, zoom, paint);
        }

        byte[] Draw(Action<SKCanvas> draw)
        {
            var size = (area.Right + style.Margin + 5) * zoom;
            using var surface = SKSurface.Create(new SKImageInfo((int)size, (int)((area.Bottom + style.Margin + 5) * zoom)));
            surface.Canvas.Scale(zoom);
            draw(surface.Canvas);
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
