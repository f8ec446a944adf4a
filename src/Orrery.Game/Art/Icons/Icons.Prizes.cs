/*
 * Draws the prizes and shop goods: chests, gifts, boosters, heaps of gems and the tutorial's hand.
 * A property or method passes a drawing method to Picture, which bakes it once under a name and
 * returns the same sprite afterwards. Pictures without arguments go by their property's name;
 * PrizeBox and the piles put their argument into the name, as otherwise all colours or sizes would
 * share the first one drawn. DrawPile builds a heap in layers from back to front and borrows
 * DrawChestBody, which DrawChest uses as well.
 */
namespace Orrery.Game.Art;

public static partial class Icons
{
    /// <summary>How many sizes the shop's piles come in.</summary>
    public const int PileCount = 7;

    /// <summary>
    /// Where the gems of each pile lie, from the back to the front. The two largest piles fill a sack and a chest.
    /// </summary>
    static readonly (float X, float Y, float Size)[][] Piles =
    [
        [(50, 55, 56)],
        [(66, 60, 42), (39, 56, 52)],
        [(50, 42, 48), (29, 65, 42), (70, 66, 42)],
        [(50, 32, 40), (34, 52, 38), (66, 52, 38), (21, 72, 34), (79, 72, 34), (50, 71, 40)],
        [
            (50, 22, 32), (37, 38, 32), (63, 38, 32), (25, 55, 32), (75, 55, 32), (50, 54, 34),
            (16, 75, 28), (84, 75, 28), (38, 74, 34), (63, 75, 34),
        ],
        [(50, 19, 30), (35, 30, 27), (65, 30, 27), (50, 35, 27)],
        [(50, 22, 30), (32, 31, 28), (68, 31, 28), (22, 45, 24), (78, 45, 24), (41, 44, 28), (60, 44, 28)],
    ];

    public static Sprite SkinPiece => Picture(DrawSkinPiece);

    public static Sprite Chest => Picture(DrawChest, LargeSize);

    public static Sprite Gift => Picture(DrawGift, LargeSize);

    public static Sprite Booster => Picture(DrawBooster);

    public static Sprite Restore => Picture(DrawRestore);
    public static Sprite AutoShot => Picture(DrawAutoShot);
    public static Sprite Crown => Picture(DrawCrown);

    /// <summary>The tutorial's hand. It points up, with its fingertip at <see cref="HandTip"/>.</summary>
    public static Sprite Hand => Picture(DrawHand, LargeSize);

    /// <summary>Where the hand points: from the centre of its picture, y up, as a share of the picture's size.</summary>
    public static Vector2 HandTip => new(-0.1f, 0.44f);

    /// <summary>An open box in a colour, for a prize to rise from.</summary>
    public static Sprite PrizeBox(Color color) => Picture(pen => DrawPrizeBox(pen, color), LargeSize, $"Prize box {color}");

    /// <summary>A heap of material, from a single crystal at 0 to a chestful.</summary>
    public static Sprite MaterialPile(int size) =>
        Picture(pen => DrawPile(pen, size, DrawMaterial, Palette.Gold), LargeSize, $"Material pile {size}");

    /// <summary>A heap of diamonds, from a single one at 0 to a chestful.</summary>
    public static Sprite DiamondPile(int size) =>
        Picture(pen => DrawPile(pen, size, DrawDiamond, Palette.Cyan), LargeSize, $"Diamond pile {size}");

    /// <summary>
    /// Pick clamps the size for the table, while the tests below compare it as given, and the two
    /// agree: a size of 9 takes the last row and the chest, and a size of -1 takes the first row
    /// and neither container.
    /// </summary>
    static void DrawPile(Pen pen, int size, Action<Pen> gem, Color light)
    {
        pen.Glow(Outlines.Circle(50, 52, 27), light.WithAlpha(0.45f), 9).Glow(Outlines.Oval(50, 86, 32, 4), Ink.Shadow(0.5f), 3);
        // The open lid has to be painted before the gems so that they lie in front of it.
        if (size >= PileCount - 1)
            pen.Box(14, 16, 72, 42, 12, (0x4A2A9A, 0x21124F)).Line(Outlines.Box(14, 16, 72, 42, 12), Ink.Gold, 3.5f);

        // Tilts the gems unevenly yet the same way in each bake. The angles run -11, 12, -15, 8,
        // -19 and so on, and the remainder keeps them between -25 and 24.
        var turn = 0;
        foreach (var (x, y, width) in Pick(Piles, size))
        {
            pen.Glow(Outlines.Circle(x, y, width * 0.4f), Ink.Shadow(0.35f), 2);
            pen.Place(gem, x, y, width, (turn++ * 23 + 14) % 50 - 25);
        }

        // The container's front comes after the heap and hides the lower gems, which makes them
        // seem to lie inside it.
        if (size >= PileCount - 1)
            DrawChestBody(pen);
        else if (size == PileCount - 2)
            DrawSack(pen);
        // Two more gems lie in front of the sack or chest, so they are drawn after it.
        if (size >= PileCount - 2)
            pen.Place(gem, 16, 82, 24, -18).Place(gem, 84, 82, 26, 14);
        pen.Twinkle(82, 22, 6).Twinkle(15, 34, 4);
    }

    static void DrawSack(Pen pen) => pen
        .Fill("M29 46C4 72 16 91 50 91S96 72 71 46z", (0x9A62F0, 0x45209A))
        .Plump("M23 37Q50 47 77 37L70 48Q50 54 30 48z", (0xB98CFF, 0x7A45D8), 3)
        .Line("M29 51Q50 58 71 51", Ink.Gold, 3.5f)
        .Plump(Outlines.Star(50, 73, 10, 4.6f), Ink.Gold, 1.5f);

    /// <summary>
    /// Returns the pen so that DrawChest can go on drawing. The rim, from y = 49 to 57, covers the
    /// line at 52 where a lid meets the box.
    /// </summary>
    static Pen DrawChestBody(Pen pen) => pen
        .Box(12, 52, 76, 37, 5, (0x7444D8, 0x38197F))
        .Line("M14 70H86", Ink.Shadow(0.25f), 1.4f)
        .Mirror(side => side.Box(20, 52, 9, 37, 1, Ink.Gold).Disc(24.5f, 80, 1.6f, 0x9A5410))
        .Box(9, 49, 82, 8, 3, Ink.Gold)
        .Box(40, 46, 20, 24, 6, Ink.Shadow(0.3f)).Box(41, 45, 18, 23, 6, Ink.Gold)
        .Disc(50, 54, 3.4f, 0x4A2408).Line("M50 55v6", 0x4A2408, 3);

    static void DrawChest(Pen pen)
    {
        pen.Fill("M12 52V40Q12 16 34 16H66Q88 16 88 40V52z", (0xAE82FF, 0x5F33C0))
            .Line("M36 23H64", Ink.Shine(0.45f), 2.5f)
            .Mirror(side => side.Fill("M20 52V38Q20 20 29 15.5H38Q29 22 29 38V52z", Ink.Gold));
        DrawChestBody(pen).Twinkle(80, 22, 9);
    }

    /// <summary>
    /// Goes from the dark inside to the flaps, the front and the rim. A flap shares the slanted
    /// edge from 26, 36 to 16, 50 with the opening, so the two have to move together.
    /// </summary>
    static void DrawPrizeBox(Pen pen, Color color) => pen
        .Fill("M26 36H74L84 50H16z", Ink.Tone(color, -0.7f))
        .Mirror(side => side.Plump("M26 36L16 50 3 39 13 27z", Ink.Lit(color), 2))
        .Box(18, 50, 64, 38, 5, new(Ink.Tone(color, -0.15f), Ink.Tone(color, -0.55f)))
        .Box(44, 50, 12, 38, 0, Ink.Shine(0.55f))
        .Box(14, 47, 72, 11, 3, Ink.Lit(color));

    /// <summary>
    /// The shadow strip ends at y = 56 and the lid at 51, so 5 units of shade remain visible below
    /// the lid. The ribbon's loops come before the knot that covers their ends.
    /// </summary>
    static void DrawGift(Pen pen) => pen
        .Box(17, 46, 66, 46, 6, (0xF5455F, 0xB81E4A)).Box(17, 46, 66, 10, 0, Ink.Shadow(0.25f))
        .Box(11, 33, 78, 18, 5, (0xFF8C96, 0xF5455F))
        .Box(42, 33, 16, 59, 0, Ink.Gold)
        .Mirror(side => side.Line("M49 31C38 2 14 14 27 27Q33 32 49 31", Ink.Gold, 7))
        .Box(43, 24, 14, 12, 5, (0xFFF3C0, 0xF9B53A));

    /// <summary>
    /// A disc of 44 under one of 38 leaves a rim 6 wide, the same frame that DrawRestore and
    /// DrawAutoShot use.
    /// </summary>
    static void DrawBooster(Pen pen) => pen
        .Disc(50, 50, 44, (0xB5F1FF, 0x2A7BEA)).Disc(50, 50, 38, (0x23308F, 0x5A36C8))
        .Glow(Outlines.Circle(50, 50, 18), Palette.Gold.WithAlpha(0.6f), 9)
        .Plump("M59 13L27 56H46L41 87 73 43H54z", Ink.Gold, 3);

    /// <summary>
    /// The arc leaves a gap at the right, and the arrowhead is drawn last to cover the arc's end at
    /// 70, 33.
    /// </summary>
    static void DrawRestore(Pen pen) => pen
        .Disc(50, 50, 44, (0xB8F7D6, 0x1FA968)).Disc(50, 50, 38, (0x143F5C, 0x0F2A44))
        .Disc(50, 50, 13, Ink.Lit(Palette.Cyan))
        .Line("M75 56A26 26 0 1 1 70 33", Palette.Green, 6)
        .Plump("M78 26L79 43 62 40z", Palette.Green, 2);

    static void DrawAutoShot(Pen pen) => pen
        .Disc(50, 50, 44, (0xFFB4BC, 0xE42A50)).Disc(50, 50, 38, (0x4A1850, 0x2A1040))
        .Line(Outlines.Circle(50, 50, 20) + "M50 20V36M50 64V80M20 50H36M64 50H80", (0xFFFFFF, 0xFFB4BC), 5)
        .Disc(50, 50, 6.5f, Ink.Gold);

    /// <summary>
    /// The faint second fill darkens just the right half of the gold. It precedes the band and the
    /// jewels, so they keep their full colours.
    /// </summary>
    static void DrawCrown(Pen pen) => pen
        .Plump("M19 73L10 32 33 50 50 20 67 50 90 32 81 73z", Ink.Gold, 4)
        .Fill("M50 20L67 50 90 32 81 73H50z", Color.Hex(0xB85A0A).WithAlpha(0.18f))
        .Box(16, 71, 68, 13, 5, (0xFFD970, 0xCF7612))
        .Mirror(side => side.Disc(10, 30, 6, Ink.Gold).Disc(30, 62, 3.8f, Ink.Lit(Palette.Cyan)))
        .Disc(50, 17, 7, Ink.Gold)
        .Plump("M50 47L57 57 50 67 43 57z", Ink.Lit(Palette.Red), 2);

    static void DrawSkinPiece(Pen pen)
    {
        // One outline serves as fill, clip and border, which keeps the three aligned. The stripes
        // run from x = 0 to 100 and are cut by the piece; the border then covers the cut.
        const string piece = "M14 28H35C24 4 62 4 51 28H72V49C96 38 96 76 72 65V87H51C60 66 26 66 35 87H14V65C35 74 35 40 14 49z";
        pen.Fill(piece, (0x6FD8FF, 0x6A3CE0))
            .Inside(piece, face => face
                .Line("M0 52Q30 30 55 42T100 30", Ink.Shine(0.35f), 8)
                .Line("M0 76Q30 54 55 66T100 54", Palette.Antimatter.WithAlpha(0.6f), 7))
            .Line(piece, (0xFFFFFF, 0xB9B0FF), 3.5f)
            .Twinkle(80, 20, 10);
    }

    /// <summary>
    /// HandTip depends on this outline. The raised finger spans x = 32 to 48 and its arc tops out
    /// at y = 15 - 8 = 7, which gives (40 - 50) / 100 = -0.1 and (50 - 7) / 100 = 0.43, with the
    /// dark border reaching up to 3 units higher.
    /// </summary>
    static void DrawHand(Pen pen)
    {
        const string glove = "M32 56V15a8 8 0 0 1 16 0V38c2-7 13-6 13.5 2 3-6 12.5-4 12.5 4 4-4 11-2 11 6"
            + "V62Q85 76 76 84H42Q30 76 15 57C10 49 20 42 26 49z";
        pen.Line(glove, 0x1A2250, 6).Fill(glove, (0xFFFFFF, 0xCFD9FA))
            .Line("M48 38V52M61.5 40V53M74 44V55", 0x98A4CE, 2.2f)
            .Plump(Outlines.Box(39, 82, 40, 12, 4), 0x1A2250, 5).Box(39, 82, 40, 12, 4, Ink.Lit(Palette.Cyan));
    }
}
