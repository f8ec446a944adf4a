/*
 * Draws the stones: a rough rock and a cut gem for each element, a many-coloured gem and five
 * toys. Stone translates a kind into one of these, whereas ElementStone, EffectStone and ToyStone
 * take an index into their own table, which Pick clamps. Picture bakes each stone once under its
 * name. The cut gems share DrawFacets, which lays a ring of shaded facets on the pen and returns
 * it for further drawing.
 */
namespace Orrery.Game.Art;

public static partial class Icons
{
    /// <summary>
    /// Five elements, the colourful stone and five toys. Stone gives Air for a kind below 0 and the
    /// last toy for one beyond 10.
    /// </summary>
    public const int StoneCount = 11;

    /// <summary>
    /// DrawColorfulStone reads eight entries by index, so the list must not get shorter than that.
    /// </summary>
    static readonly Color[] Spectrum =
    [
        Palette.Red, Palette.Fire, Palette.Gold, Palette.Green,
        Palette.Cyan, Color.Hex(0x4F86FF), Palette.Gravity, Palette.Antimatter,
    ];

    /// <summary>
    /// Stone takes 6 off the kind to get an index here, so kind 8 is toy 2, the duck. Reordering
    /// the list changes which toy a kind shows.
    /// </summary>
    static readonly Action<Pen>[] Toys = [DrawBall, DrawTop, DrawDuck, DrawRocket, DrawRobot];

    public static Sprite ColorfulStone => Picture(DrawColorfulStone, LargeSize);

    /// <summary>
    /// A Black Hole stone by kind: Air 0, Antimatter 1, Fire 2, Gravity 3, Ice 4, colourful 5, the toys 6 to 10.
    /// </summary>
    public static Sprite Stone(int kind) => kind switch
    {
        <= 0 => ElementStone(4),
        1 => ElementStone(0),
        2 => ElementStone(3),
        3 => ElementStone(1),
        4 => ElementStone(2),
        5 => ColorfulStone,
        _ => ToyStone(kind - 6),
    };

    /// <summary>
    /// The Black Hole stone of an element, numbered as for <see cref="Element"/>: a rough rock with a glowing rune.
    /// </summary>
    public static Sprite ElementStone(int element)
    {
        var (name, colour, glyph) = Pick(Elements, element);
        return Picture(Draw, LargeSize, $"{name} stone");

        // The dark silhouette comes first, and four lighter faces cover all of it but the bottom,
        // which stays dark as the shaded side. Neighbouring faces repeat their shared corners,
        // such as 23, 33, so a corner has to be moved in each of them. The glyph is on a grid of
        // 24 and placed at a size of 50, so its stroke of 2.2 comes out about 4.6 wide.
        void Draw(Pen pen) => pen
            .Plump("M34 9L68 11 91 38 87 72 58 92 23 85 8 54 14 27z", Ink.Tone(colour, -0.72f), 5)
            .Fill("M34 9L68 11 64 21 37 20 23 33 14 27z", Ink.Tone(colour, 0.15f))
            .Fill("M14 27L23 33 19 54 30 76 23 85 8 54z", new Ink(Ink.Tone(colour, -0.1f), Ink.Tone(colour, -0.45f)))
            .Fill("M68 11L91 38 87 72 78 66 80 41 64 21z", new Ink(Ink.Tone(colour, -0.25f), Ink.Tone(colour, -0.6f)))
            .Fill("M37 20L64 21 80 41 78 66 56 81 30 76 19 54 23 33z", new Ink(Ink.Tone(colour, -0.5f), Ink.Tone(colour, -0.64f)))
            .Glow(Outlines.Circle(50, 50, 17), colour.WithAlpha(0.6f), 8)
            .Place(rune => rune.Line(glyph, Ink.Tone(colour, 0.7f), 2.2f), 50, 50, 50, grid: 24);
    }

    /// <summary>The effect stone of an element, numbered as for <see cref="Element"/>: a cut gem in a gold setting.</summary>
    public static Sprite EffectStone(int element)
    {
        var (name, colour, glyph) = Pick(Elements, element);
        return Picture(Draw, LargeSize, $"{name} effect stone");

        void Draw(Pen pen)
        {
            pen.Glow(Outlines.Circle(50, 50, 37), colour, 5).Plump(Outlines.Star(50, 50, 44, 38.1f, 6), Ink.Gold, 3);
            // The facets stop at radius 27, exactly where the flat top begins. As in the gold
            // setting, the star's radii make a hexagon.
            DrawFacets(pen, 6, 39, 27, _ => colour)
                .Fill(Outlines.Star(50, 50, 27, 23.4f, 6), new Ink(Ink.Tone(colour, -0.15f), Ink.Tone(colour, -0.5f)))
                .Place(rune => rune.Line(glyph, 0xFFFFFF, 2.3f), 50, 50, 42, grid: 24)
                .Twinkle(24, 26, 11);
        }
    }

    /// <summary>One of the five toy stones, from 0: a ball, a spinning top, a duck, a rocket and a robot.</summary>
    public static Sprite ToyStone(int toy) => Picture(Pick(Toys, toy), LargeSize, $"Toy stone {toy}");

    /// <summary>The bevelled edge of a gem, brightest towards the light.</summary>
    static Pen DrawFacets(Pen pen, int sides, float outer, float inner, Func<int, Color> colour)
    {
        // A facet joins two neighbouring corners on the outer ring to the same two on the inner
        // one. The cosine shades it between -0.32 and 0.52: with six sides, facet 5 is brightest
        // at about 0.50 and facet 2, opposite, darkest at about -0.30.
        for (var i = 0; i < sides; i++)
        {
            var facet = Outlines.Polygon(At(outer, i), At(outer, i + 1), At(inner, i + 1), At(inner, i));
            pen.Plump(facet, Ink.Tone(colour(i), 0.1f + 0.42f * MathF.Cos((i + 1.3f) * MathF.Tau / sides)), 0.4f);
        }

        return pen;

        Vector2 At(float radius, int corner) => Outlines.Around(50, 50, radius, corner, sides);
    }

    static void DrawColorfulStone(Pen pen)
    {
        // The inner ring has an inner radius of 0, which shrinks its facets to triangles meeting
        // in the middle. Its colours are shifted by one, so that a facet differs from the outer
        // one beside it; the remainder brings the last back to Spectrum[0].
        DrawFacets(pen, 8, 45, 27, i => Spectrum[i]);
        DrawFacets(pen, 8, 27, 0, i => Ink.Tone(Spectrum[(i + 1) % 8], 0.35f))
            .Glow(Outlines.Circle(50, 50, 10), Ink.Shine(0.8f), 6).Twinkle(50, 50, 17).Twinkle(24, 24, 10);
    }

    /// <summary>
    /// The coloured panels overrun the ball and are cut by its outline, and the white between them
    /// is the base showing through. The small disc at the end covers the point where they meet.
    /// </summary>
    static void DrawBall(Pen pen) => pen
        .Disc(50, 50, 42, (0xFFFFFF, 0xC5CCEE))
        .Inside(Outlines.Circle(50, 50, 42), ball => ball
            .Fill("M38 30Q14 36 8 70L-5 40 20 5Q24 22 38 30z", Ink.Lit(Palette.Gold))
            .Fill("M38 30Q24 62 38 96H76Q68 48 38 30z", Ink.Lit(Palette.Red))
            .Fill("M38 30Q72 28 96 56L90 10 62 6Q44 12 38 30z", Ink.Lit(Color.Hex(0x3D9BFF)))
            .Fill("M0 60Q60 105 90 20L110 110H0z", Ink.Shadow(0.18f)))
        .Disc(38, 30, 7, 0xFFFFFF);

    /// <summary>
    /// The handle is drawn twice: the disc's face covers the foot of the first box, and the second
    /// puts the handle back in front of it.
    /// </summary>
    static void DrawTop(Pen pen) => pen.Place(top => top
        .Box(45, 6, 10, 30, 5, Ink.Gold)
        .Plump("M46 80H54L50 94z", Ink.Gold, 3)
        .Fill("M10 46Q22 72 50 86 78 72 90 46z", (0xB06BFF, 0x5A2BC0))
        .Line("M24 63Q50 76 76 63", 0x6FE8FF, 4.5f)
        .Oval(50, 44, 41, 17, (0xFF9CDC, 0xF0489E))
        .Line(Outlines.Oval(50, 42, 24, 8.5f), 0xFFF0C8, 3.5f)
        .Box(45, 22, 10, 22, 4, Ink.Gold), 50, 50, 100, 16);

    /// <summary>
    /// The beak precedes the head, which covers its right end. The duck is seen from the side, so
    /// nothing is mirrored.
    /// </summary>
    static void DrawDuck(Pen pen) => pen
        .Fill("M26 32Q14 35 6 32 8 46 28 44z", (0xFF9A3C, 0xF0601E))
        .Fill("M30 50Q56 58 76 52 86 48 91 40 99 88 52 88 16 88 17 68 18 56 30 50z", (0xFFE45C, 0xF5A818))
        .Disc(42, 33, 22, (0xFFF08C, 0xFFD23A))
        .Fill("M42 64Q60 66 76 60 74 80 56 78 44 76 42 64z", (0xF9BC22, 0xE8920F))
        .Disc(35, 29, 4.2f, 0x241A3C).Disc(33.8f, 27.6f, 1.4f, 0xFFFFFF)
        .Oval(43, 40, 5, 3, Palette.Fire.WithAlpha(0.45f));

    /// <summary>
    /// Upright, the nose reaches y = -2, outside the picture. The turn of 42 degrees brings it in,
    /// to about 35 across and 39 up from the centre.
    /// </summary>
    static void DrawRocket(Pen pen) => pen.Place(rocket => rocket
        .Fill("M39 74Q38 92 50 104 62 92 61 74z", (0xFFF08C, 0xFF5A1E))
        .Mirror(side => side.Plump("M35 50Q19 60 20 82L38 71z", Ink.Lit(Palette.Red), 2))
        .Fill("M50-2Q78 26 64 75H36Q22 26 50-2z", (0xFFFFFF, 0xAAB6E4))
        .Fill("M50-2Q60 8 64.5 21H35.5Q40 8 50-2z", Ink.Lit(Palette.Red))
        .Disc(50, 40, 11, 0x4A5694).Disc(50, 40, 8, (0xB5F1FF, 0x2A9BEA))
        .Line("M50 60V80", 0xE03A54, 4.5f), 51, 49, 100, 42);

    /// <summary>
    /// The gold bar is wider than the head drawn over it, so 9 units stick out on either side as
    /// ears.
    /// </summary>
    static void DrawRobot(Pen pen) => pen
        .Line("M50 28V14", 0x98A4CE, 4).Disc(50, 12, 6.5f, Ink.Lit(Palette.Red))
        .Box(6, 46, 88, 22, 6, Ink.Gold)
        .Box(15, 26, 70, 63, 15, (0xC8F0EC, 0x4FA0B8))
        .Box(23, 37, 54, 26, 12, (0x141A44, 0x2A3478))
        .Mirror(side => side.Disc(38, 50, 6.5f, (0xFFFFFF, 0x4FD8FF)))
        .Box(34, 70, 32, 10, 4, 0xF2F5FF).Line("M42 71v8M50 71v8M58 71v8", 0x4F86A0, 1.6f);
}
