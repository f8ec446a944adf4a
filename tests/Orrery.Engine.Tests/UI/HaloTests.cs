/*
 * Compares Halo.Draw with a rounded rectangle blurred by Skia's own mask filter, which serves as
 * the reference. Both are drawn by the local Draw on equal alpha-only surfaces, so each byte is
 * the coverage of a pixel. The sizes include a full circle, thin strips and a fractional zoom.
 */
using SkiaSharp;

namespace Orrery.Engine.Tests.UI;

public class HaloTests
{
    [Theory]
    [InlineData(20, 20, 10, 4, 1)]
    [InlineData(200, 60, 30, 8, 1)]
    [InlineData(400, 300, 24, 18, 1)]
    [InlineData(300, 9, 4, 10, 1)]
    [InlineData(41, 400, 20, 10, 1)]
    [InlineData(160, 50, 25, 8, 2.5f)]
    public void AStretchedHaloLooksLikeTheBoxBlurred(float width, float height, float radius, float spread, float zoom)
    {
        // A Gaussian blur has all but faded three deviations out, so 3 * spread plus 5 units is
        // kept free on each side. For a 20 unit box with spread 4 the picture is 20 + 24 + 10 = 54
        // units wide.
        var area = SKRect.Create(3 * spread + 5, 3 * spread + 5, width, height);
        var (halo, blurred) = (Draw(Halo), Draw(Blur));
        var worst = Enumerable.Range(0, halo.Length).Max(i => Math.Abs(halo[i] - blurred[i]));
        Assert.InRange(worst, 0, 4);

        // The local function hides the class of the same name, hence the qualified call.
        void Halo(SKCanvas canvas, SKPaint paint) => Engine.UI.Halo.Draw(canvas, area, radius, spread, paint);

        void Blur(SKCanvas canvas, SKPaint paint)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        byte[] Draw(Action<SKCanvas, SKPaint> draw)
        {
            var size = new SKSizeI((int)((width + 6 * spread + 10) * zoom), (int)((height + 6 * spread + 10) * zoom));
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
            surface.Canvas.Scale(zoom);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            draw(surface.Canvas, paint);
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
