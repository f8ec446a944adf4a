/*
 * Bakes the rocks into one atlas on first use and paints two larger pictures from it. A cell
 * number seeds a rock's RockShape and noise and picks its ramp and vein colour. ShadeRock runs for
 * each pixel: it takes outline and normal from the shape and colour from noise, then adds glowing
 * veins where VeinColour gives a colour. Belt and Fall draw atlas cells on a canvas, so the first
 * use of either also needs the atlas baked.
 */
using SkiaSharp;
using static Orrery.Game.Art.Shade;

namespace Orrery.Game.Art;

/// <summary>Rocks. They are all on one image, because a belt draws hundreds at once.</summary>
public static class MeteorArt
{
    public const int RockCount = 8;
    public const int LargeCount = 3;

    const int Size = 112;
    /// <summary>
    /// Cells run in this order: plain 0 to 7, large 8 to 10, one for each element from 11, then
    /// amber, diamond and the rainbow. ColorfulCell must stay last, as BakeAtlas takes the number
    /// of cells from it.
    /// </summary>
    const int FirstVeined = RockCount + LargeCount;
    const int AmberCell = FirstVeined + Icons.ElementCount;
    const int DiamondCell = AmberCell + 1;
    const int ColorfulCell = DiamondCell + 1;
    const float Overhang = 1.15f;

    static readonly Ramp Warm = new(0x5A4A48, 0x9A8678, 0xD2C0AA);
    static readonly Ramp Cold = new(0x484A5E, 0x85869A, 0xC0C0CC);
    static readonly Ramp Rainbow = new(0xFF5468, 0xFFC24B, 0x5BE49B, 0x4FD8FF, 0xC07BFF);
    static readonly Lazy<Sprite[]> Atlas = new(BakeAtlas);
    static readonly Lazy<Sprite> BeltPicture = new(PaintBelt);
    static readonly Lazy<Sprite> FallPicture = new(PaintFall);

    /// <summary>A rock veined with material.</summary>
    public static Sprite Amber => Atlas.Value[AmberCell];

    /// <summary>A rock veined with diamond.</summary>
    public static Sprite Diamond => Atlas.Value[DiamondCell];

    /// <summary>A rock veined with every colour.</summary>
    public static Sprite Colorful => Atlas.Value[ColorfulCell];

    /// <summary>A sweep of the belt, for the Explore screen.</summary>
    public static Sprite Belt => BeltPicture.Value;

    /// <summary>Burning rocks that come down from the top right.</summary>
    public static Sprite Fall => FallPicture.Value;

    /// <summary>A plain rock; any number picks one of the shapes.</summary>
    public static Sprite Rock(int variant) => Atlas.Value[(uint)variant % RockCount];

    /// <summary>A rounder, heavily cratered rock; any number picks one of the shapes.</summary>
    public static Sprite Large(int variant) => Atlas.Value[RockCount + (uint)variant % LargeCount];

    /// <summary>A dark rock that glows with an element, numbered as for <see cref="Icons.Element"/>.</summary>
    public static Sprite Veined(int element) => Atlas.Value[FirstVeined + Math.Clamp(element, 0, Icons.ElementCount - 1)];

    static Sprite[] BakeAtlas()
    {
        var shapes = Enumerable.Range(0, ColorfulCell + 1).Select(cell => new RockShape(cell, IsLarge(cell))).ToArray();
        return Raster.Shaded("Rock", Size, shapes.Length, Overhang, (cell, p) => ShadeRock(cell, shapes[cell], p));
    }

    static bool IsLarge(int cell) => cell is >= RockCount and < FirstVeined;

    static Vector4 ShadeRock(int cell, RockShape shape, Vector2 p)
    {
        var inside = shape.Inside(p);
        // The picture spans 2.3 units over 112 pixels, so this turns the distance to the outline
        // into pixels: half cover on it, full cover half a pixel within.
        var cover = Saturate(inside * Size / (2 * Overhang) + 0.5f);
        var vein = VeinColour(cell, p);
        // The aura starts 0.16 outside the outline, and the second step brings it to zero at
        // Overhang, so the cell's border does not cut it off.
        var aura = vein is null ? default : Solid(vein.Value, Step(-0.16f, 0.05f, inside) * Step(Overhang, 1, p.Length()) / 2);
        if (cover == 0)
            return aura;

        var point = new Vector3(p, 0) + Noise.Seed(cell);
        var normal = shape.Normal(p);
        var light = new Vector3(0.2f, 0.21f, 0.32f) + new Vector3(1.05f, 1, 0.9f) * Saturate(Vector3.Dot(normal, Light));
        var colour = (cell % 3 == 2 ? Cold : Warm)[0.55f + 0.4f * Noise.Fractal(point * 2, 4, 0.6f)] * light;
        if (vein is { } glow)
        {
            // On the border between two noise cells both centres are equally far, so a gap near 0
            // marks a vein. The drift bends these borders.
            var (near, next, _) = Noise.Cells(point * 1.7f + Noise.Drift(point * 3) * 0.13f);
            var gap = next - near;
            colour *= glow * 0.6f + new Vector3(0.2f);
            // Added after the light, so that veins also shine in the shade.
            colour += glow * (Bell(gap, 0.07f) * 0.7f + Bell(gap, 0.3f) * 0.35f) + new Vector3(0.15f * Bell(gap, 0.035f));
        }

        return Over(Solid(colour, cover), aura);
    }

    static Vector3? VeinColour(int cell, Vector2 p) => cell switch
    {
        < FirstVeined => null,
        AmberCell => Rgb(Palette.Gold),
        DiamondCell => Rgb(0xA8D8FF),
        ColorfulCell => Rainbow[0.5f + (p.X - p.Y) * 0.42f],
        _ => Rgb(Icons.ElementColor(cell - FirstVeined)),
    };

    static Sprite PaintFall() => Sprite.Paint(320, 320, canvas =>
    {
        (float X, float Y, float Size)[] rocks = [(60, 100, 40), (150, 66, 26), (266, 170, 30), (214, 262, 52), (104, 210, 104)];
        SKColor[] fire = [Palette.Gold, Palette.Fire.Faded(0.5f), Palette.Red.Faded(0)];
        foreach (var (shape, (x, y, size)) in rocks.Index())
        {
            var head = new SKPoint(x, y);
            // Canvas y grows downwards, so the tail runs up and to the right, about 2.4 rock sizes
            // long. The rock is drawn after it and covers its head.
            var end = new SKPoint(x + size * 1.7f, y - size * 1.7f);
            using var flame = SKShader.CreateLinearGradient(head, end, fire, SKShaderTileMode.Clamp);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 12);
            using var tail = new SKPaint { Shader = flame, MaskFilter = blur };
            tail.StrokeWidth = size * 0.7f;
            tail.StrokeCap = SKStrokeCap.Round;
            canvas.DrawLine(head, end, tail);
            var box = SKRect.Create(x - size / 2, y - size / 2, size, size);
            canvas.DrawImage(Rock(shape).Image, Rock(shape).Region, box, Painter.Sampling);
        }
    });

    static Sprite PaintBelt() => Sprite.Paint(448, 448, canvas =>
    {
        // The fixed seed repeats the same belt at each bake. The Scatter calls share this
        // sequence, so a changed count also moves what is scattered afterwards.
        var dice = new Random(7);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var paint = new SKPaint();
        Scatter(26, 90, 130, 0.1f, 0.045f, _ => FxArt.Glow);
        Scatter(130, 3, 11, 1, 0.7f, Rock);
        Scatter(44, 14, 32, 0.8f, 1, Rock);
        // Rocks 1, 5 and 9 are veined, with elements 2, 3 and 1.
        Scatter(10, 34, 54, 0.55f, 1, i => i % 4 == 1 ? Veined(i % 3 + 1) : Rock(i));
        Scatter(3, 74, 100, 0.25f, 1, Large);

        void Scatter(int count, float smallest, float largest, float spread, float opacity, Func<int, Sprite> pick)
        {
            paint.Color = Color.White.WithAlpha(opacity);
            for (var i = 0; i < count; i++)
            {
                // Each sprite falls in the middle half of its own slot, one of count equal ones,
                // which spreads them evenly along the arc.
                var along = (i + 0.25f + dice.NextSingle() / 2) / count;
                // The difference of two rolls favours 0, so the belt is densest on its midline.
                // The sine makes it 3.5 times as wide in the middle as at its ends.
                var off = (dice.NextSingle() - dice.NextSingle()) * 115 * spread * (0.4f + MathF.Sin(along * MathF.PI));
                var centre = new Vector2(-40, -70) + Heading(1.34f - along * 1.02f) * (450 + off);
                var size = float.Lerp(smallest, largest, dice.NextSingle());
                var sprite = pick(i);
                var box = SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size);
                canvas.DrawImage(sprite.Image, sprite.Region, box, sampling, paint);
            }
        }
    });
}
