/*
 * Checks resizing, cropping and masking on one 4 by 4 chart whose colours give away their
 * position, so a wrong pixel shows up as a wrong colour.
 */
namespace Orrery.Game.Tests.Core;

public sealed class TextureTests : KitTest
{
    // Red tells the column and green the row.
    readonly Sprite chart = Pixels.Paint(4, 4, (x, y) => Color.Hex((uint)(x * 40 << 16 | y * 40 << 8)));

    /// <summary>
    /// Columns hold 0, 40, 80 and 120. Halved, pixel 1 averages to 60, midway between 40 and 80;
    /// doubled, it blends 0 and 40 into 20. Pixel 7 must stay at the edge's 120.
    /// </summary>
    [Theory]
    [InlineData(ImageFilterMode.Average, 0.5f, 0, 0)]
    [InlineData(ImageFilterMode.Average, 0.5f, 1, 60)]
    [InlineData(ImageFilterMode.Nearest, 0.5f, 1, 80)]
    [InlineData(ImageFilterMode.Biliner, 2, 1, 20)]
    [InlineData(ImageFilterMode.Biliner, 2, 7, 120)]
    [InlineData(ImageFilterMode.Nearest, 2, 7, 120)]
    public void ResizingSamplesTheRightPixelsAndNoneBeyondTheEdge(ImageFilterMode mode, float scale, int at, int expected)
    {
        var resized = Utilities.ResizeTexture(chart, mode, scale);
        Assert.Equal(new(4 * scale), resized.Size);
        Assert.Equal($"#{expected:X2}{expected:X2}00FF", Pixels.Of(resized)[at, at].ToHex());
    }

    [Fact]
    public void CropsCountFromTheBottomLeftAndStayInside()
    {
        var strip = Utilities.CropTexture2D(chart, 0, 2, 4, 2);
        // The side of 3 shrinks to the strip's height of 2, centred from column 1, so its corner
        // is chart pixel (1, 2).
        Assert.Equal("#285000FF", Pixels.Of(Utilities.CropCenterSquare(strip, 3, shrink: true)!)[0, 0].ToHex());
        Assert.Empty(Errors);

        Assert.Null(Utilities.CropTexture2D(chart, 1, 2, 4, 2));
        Assert.Null(Utilities.CropCenterSquare(strip, 3, shrink: false));
        Assert.Equal(["(CropTexture2D) Params are not valid!", "(CropCenterSquare) Params are not valid!"], Errors);
    }

    [Fact]
    public void AMaskClearsWhatIsOutsideItsCircle()
    {
        var masked = Pixels.Of(MonoHelper.TextureCircleMask(4, 4, 1, 1, 1, chart));
        // Pixel (2, 1) lies exactly on the radius and is kept; (2, 2) is about 1.41 away and is
        // cleared.
        Assert.Equal(("#502800FF", 0), (masked[2, 1].ToHex(), masked[2, 2].A));
    }
}
