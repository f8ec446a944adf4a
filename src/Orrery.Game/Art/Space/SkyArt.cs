/*
 * Paints the nebula behind each scene from two hues and a seed. Nebula looks pictures up in a
 * cache keyed by those three values, which Bake fills row by row, each pixel taking its colour
 * from GasAt plus a little dither. GasAt lays two bands of gas along one slanting lane, dims them
 * with dust and adds them to the sky colour. The seed sets the shapes; the hues only tint them.
 */
using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>The soft nebula behind each scene.</summary>
public static class SkyArt
{
    public static readonly SkyHues Loading = Hues(0x5A36C8, 0x1678B4, 11);
    public static readonly SkyHues Home = Hues(0x4638C4, 0x126C96, 2);
    public static readonly SkyHues Battle = Hues(0x962456, 0x54248F, 3);
    public static readonly SkyHues Upgrade = Hues(0x2444BE, 0x44309C, 4);
    public static readonly SkyHues Explore = Hues(0x126486, 0x54208F, 5);
    public static readonly SkyHues Event = Hues(0x7A2A9A, 0xA83A52, 6);
    public static readonly SkyHues Shop = Hues(0x2A48B0, 0x7C3A9C, 7);
    public static readonly SkyHues Opponents = Hues(0x862444, 0x283C9A, 8);
    public static readonly SkyHues Belt = Hues(0x14587C, 0x6A3050, 9);
    /// <summary>
    /// Shares its seed with Boss, so both skies have the same gas shapes in different colours.
    /// </summary>
    public static readonly SkyHues MeteorFall = Hues(0xB03E1C, 0x6E1838, 13);
    public static readonly SkyHues BlackHole = Hues(0x481A8F, 0x781A66, 10);
    public static readonly SkyHues BattlePass = Hues(0x6432B4, 0x107A78, 12);
    public static readonly SkyHues Boss = Hues(0xA01E28, 0x7A3A10, 13);

    const int Width = 288;
    const int Height = 512;

    static readonly BakeCache<SkyHues, Sprite> Nebulae = new(Bake);

    /// <summary>An opaque 9:16 picture without stars, meant to be stretched over the screen.</summary>
    public static Sprite Nebula(SkyHues hues) => Nebulae[hues];

    static SkyHues Hues(uint first, uint second, int seed) => new(Color.Hex(first), Color.Hex(second), seed);

    static Sprite Bake(SkyHues hues)
    {
        var image = Raster.Image(Width, Height, (y, row) =>
        {
            for (var x = 0; x < Width; x++)
            {
                // Half a shade of dither keeps the dark gradients from banding.
                var dither = ((x * 0.7549f + y * 0.5698f) % 1 - 0.5f) / 255;
                // Dividing both axes by the width keeps the gas unstretched: x starts at -0.5, y
                // at -256/288, about -0.89.
                var place = new Vector2(x - Width / 2, y - Height / 2) / Width;
                row[x] = Pack(new(GasAt(place, hues) + new Vector3(dither), 1));
            }
        });
        return new Sprite(image) { Name = "Nebula" };
    }

    static Vector3 GasAt(Vector2 place, SkyHues hues)
    {
        var p = new Vector3(place * 1.5f, 0) + Noise.Seed(hues.Seed);
        var stirred = p + Noise.Drift(p * 1.4f) * 0.22f;
        var wisps = Noise.Fractal(stirred * 1.7f, 6, 0.58f);
        var veils = Noise.Fractal(stirred * 1.4f + new Vector3(8), 5, 0.6f);

        // A winding lane of gas crosses every sky, so that no seed comes out empty.
        var offLane = place.Y * 0.62f + place.X * (hues.Seed % 2 == 0 ? 0.7f : -0.7f) + Noise.At(p * 0.8f) * 0.3f;
        // The first gas peaks where offLane is 0.2 and the second where it is -0.36, so the two
        // hues lie side by side.
        var first = Step(-0.15f, 1.35f, Bell(offLane - 0.2f, 0.3f) * 0.7f + wisps * 0.62f);
        var second = Step(-0.15f, 1.3f, Bell(offLane + 0.36f, 0.3f) * 0.6f + veils * 0.6f);
        var dust = 1 - 0.5f * Step(0.05f, 0.6f, Noise.Fractal(stirred * 2.6f - new Vector3(5), 4, 0.6f));
        // The cubed term whitens only the dense core of the first gas: it adds 0.1 at strength 1
        // but 0.0125 at 0.5.
        var gas = Rgb(hues.First) * first + Rgb(hues.Second) * second + new Vector3(0.1f * first * first * first);
        return Rgb(Palette.Sky) + gas * dust * 0.56f;
    }
}
