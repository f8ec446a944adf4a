/*
 * Renders the game's drawn art to small bitmaps and checks that pictures are visible, distinct,
 * smoothly animated and fit for their place. Families groups the sprites by name, and the theory
 * runs once for each group. Pixels turns a sprite into colour vectors, Difference measures how far
 * two of them are apart, and AssertAllDiffer applies that to all pairs of a list.
 */
using System.Numerics;
using Orrery.Engine.Graphics;
using Orrery.Game.Art;
using SkiaSharp;

namespace Orrery.Game.Tests.Art;

public class PictureTests
{
    /// <summary>
    /// The values are functions, so listing the family names for the theory draws no pictures.
    /// </summary>
    static readonly Dictionary<string, Func<IEnumerable<Sprite>>> Families = new()
    {
        ["planets"] = () => Each(PlanetArt.Count, PlanetArt.Still),
        ["effects"] = () => Named(typeof(FxArt)),
        ["glyphs"] = () => Named(typeof(Glyphs)),
        ["avatars"] = () => Avatars.All,
        ["black hole"] = () => Named(typeof(BlackHoleArt)),
        ["icons"] = () => [.. Named(typeof(Icons)), .. Each(Icons.ElementCount, Icons.Element)],
        ["stones"] = () => [.. Each(Icons.StoneCount, Icons.Stone), .. Each(Icons.ElementCount, Icons.EffectStone)],
        ["ranks"] = () => [.. Each(3, Icons.Medal), .. Each(Icons.TierCount, Icons.Tier)],
        ["piles"] = () => [.. Each(Icons.PileCount, Icons.MaterialPile), .. Each(Icons.PileCount, Icons.DiamondPile)],
        ["coronas"] = () => [SunArt.Corona(1, enemy: false), SunArt.Corona(1, enemy: true), SunArt.Corona(50, enemy: false)],
        ["rocks"] = () =>
        [
            .. Named(typeof(MeteorArt)), .. Each(MeteorArt.RockCount, MeteorArt.Rock),
            .. Each(MeteorArt.LargeCount, MeteorArt.Large), .. Each(Icons.ElementCount, MeteorArt.Veined),
        ],
    };

    public static TheoryData<string> FamilyNames => [.. Families.Keys];

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void EveryPictureShowsSomethingOfItsOwnOnAClearGround(string family)
    {
        var pictures = Families[family]().Select(sprite => (sprite.Name, Pixels: Pixels(sprite))).ToList();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
        {
            // W is the alpha, so its average is the share of the square that is covered: neither
            // almost nothing nor nearly all of it. The corner pixel below must be fully clear.
            Assert.InRange(picture.Pixels.Average(pixel => pixel.W), 0.02, 0.85);
            Assert.Equal(0, picture.Pixels[0].W);
        });
        AssertAllDiffer(pictures, least: 0.002f);
    }

    [Fact]
    public void PlanetsAreToldApartEvenWhenTiny()
    {
        Assert.Equal(23, PlanetArt.Count);
        AssertAllDiffer([.. Families["planets"]().Select(still => (still.Name, Pixels(still, 12)))], least: 0.05f);
    }

    [Fact]
    public void PlanetsAndSunsLoopWithoutAJump()
    {
        foreach (var frames in new[] { PlanetArt.Frames(3), PlanetArt.Frames(22), SunArt.Frames(1, enemy: false) })
        {
            // The remainder pairs the last frame with the first, so the step across the loop's
            // seam is measured like the others.
            var steps = frames.Select((frame, i) => Difference(Pixels(frame), Pixels(frames[(i + 1) % frames.Count]))).ToList();

            // With an average step of 0.1, each must lie between 0.05 and 0.15. Frames that never
            // change would pass this with steps of 0, hence the next check.
            Assert.All(steps, step => Assert.InRange(step, steps.Average() / 2, steps.Average() * 1.5f));
            Assert.True(steps.Min() > 0);
            Assert.Single(frames.DistinctBy(frame => frame.Image));
        }
    }

    [Fact]
    public void APortraitFollowsItsSkinAndTurnAndLetsGoOfOldPictures()
    {
        using var portrait = new PlanetPortrait();
        var first = portrait.At(3, 0);
        // The pixels are copied now because the portrait disposes of this image later on, as the
        // zero handle at the end confirms.
        var start = Pixels(first);

        Assert.Same(first, portrait.At(3, -2));
        Assert.InRange(Difference(start, Pixels(PlanetArt.Still(3))), 0, 0.03f);
        Assert.True(Difference(start, Pixels(portrait.At(3, 0.4f))) > 0.05f);
        Assert.InRange(Difference(Pixels(portrait.At(7, 0)), Pixels(PlanetArt.Still(7))), 0, 0.03f);
        Assert.Equal(IntPtr.Zero, first.Image.Handle);
    }

    [Fact]
    public void TheSkyIsOpaqueAndDarkEnoughForText()
    {
        var sky = SkyArt.Nebula(SkyArt.Home);

        Assert.Same(sky, SkyArt.Nebula(SkyArt.Home));
        // Green contributes most to brightness, so keeping it below 0.4, or 102 of 255, keeps the
        // sky dark behind text.
        Assert.All(Pixels(sky), pixel => Assert.True(pixel is { W: 1, Y: < 0.4f }));
    }

    [Fact]
    public void SpriteTagsFindTheirIcons()
    {
        Assert.Equal(
            ["Fire", "Gravity", "Ice", "Antimatter", "Air", "Material", null],
            Enumerable.Range(0, 7).Select(index => Icons.Find("meteorite", index)?.Name));
        Assert.Same(Icons.Diamond, Icons.Find("Diamond"));
        Assert.Null(Icons.Find("teapot"));
    }

    static IEnumerable<Sprite> Each(int count, Func<int, Sprite> picture) => Enumerable.Range(0, count).Select(picture);

    /// <summary>
    /// Reads the static properties of an art class and keeps those that hold a Sprite, so a newly
    /// added one is tested by itself.
    /// </summary>
    static IEnumerable<Sprite> Named(Type art) =>
        art.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();

    /// <summary>
    /// Each pair is compared once, since a picture only meets those after it. The query yields a
    /// message per lookalike pair, which Assert.Empty then shows.
    /// </summary>
    static void AssertAllDiffer(List<(string Name, Vector4[] Pixels)> pictures, float least) => Assert.Empty(
        from i in Enumerable.Range(0, pictures.Count)
        from other in pictures.Skip(i + 1)
        where Difference(pictures[i].Pixels, other.Pixels) < least
        select $"{pictures[i].Name} looks like {other.Name}");

    /// <summary>
    /// The mean distance per pixel: 0 for equal pictures, 2 between clear ground and solid white.
    /// Zip stops at the shorter array, so both must be rendered at one size.
    /// </summary>
    static float Difference(Vector4[] first, Vector4[] second) => first.Zip(second, Vector4.Distance).Average();

    static Vector4[] Pixels(Sprite sprite, int size = 48)
    {
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        // The region is cut out before scaling, because mipmaps of a shared sheet would blend
        // neighbouring pictures into its edges.
        var alone = sprite.Image.Subset(SKRectI.Round(sprite.Region));
        canvas.Clear();
        canvas.DrawImage(alone, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // Colours are multiplied by alpha so that the hidden colour of a clear pixel counts for
        // nothing. Full red with alpha 51 becomes 0.2 in both X and W.
        return Array.ConvertAll(bitmap.Pixels, c => new Vector4(c.Red, c.Green, c.Blue, 255) / 255 * (c.Alpha / 255f));
    }
}
