/*
 * Holds what the icon pictures share, together with the element glyphs, the material and the
 * diamond. Each picture goes through Picture, which looks its name up in Baked and draws it only
 * when the name is new. Tables are read through Pick, so an index out of range still gives a
 * picture. The two Find methods translate rich-text tags into these pictures; the one with a sheet
 * remaps the meteorite indices, whose order differs from that of Elements, and otherwise uses the
 * sheet as a name.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Orrery.Game.Art;

/// <summary>
/// Full-colour pictures of the things that a player earns and spends. An index beyond a list gives its nearest end.
/// </summary>
public static partial class Icons
{
    public const int ElementCount = 5;

    const int Size = 128;

    /// <summary>For the pictures that are shown large: stones, piles and badges.</summary>
    const int LargeSize = 192;

    /// <summary>
    /// Keyed by name alone, so two pictures with one name would share whichever was asked for
    /// first. The Lazy lets threads that race for a new name end up with one drawing; if that
    /// drawing throws, the exception is kept and thrown again on later reads.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> Baked = new();

    /// <summary>
    /// The row order is the element's number, on which Element, Stone and Find rely. The glyphs are
    /// paths on a grid of 24.
    /// </summary>
    static readonly (string Name, Color Colour, string Glyph)[] Elements =
    [
        ("Antimatter", Palette.Antimatter,
            "M12 2.5Q13.6 10.4 21.5 12 13.6 13.6 12 21.5 10.4 13.6 2.5 12 10.4 10.4 12 2.5z"),
        ("Gravity", Palette.Gravity,
            "M10.2 10.8a2.2 2.2 0 0 1 4.4 0 4.8 4.8 0 0 1-9.6 0 7.3 7.3 0 0 1 14.6 0 9.8 9.8 0 0 1-14 8.8"),
        ("Ice", Palette.Ice,
            Outlines.Spokes(12, 12, 0, 9.5f, 6) + "M9.5 3.8L12 6.2l2.5-2.4M9.5 20.2l2.5-2.4 2.5 2.4"
            + "M3.6 10.1L7 9.1 6.1 5.7M20.4 10.1L17 9.1l.9-3.4M3.6 13.9l3.4 1-.9 3.4M20.4 13.9l-3.4 1 .9 3.4"),
        ("Fire", Palette.Fire,
            "M12.5 2.5C13 8 18.7 9.5 18.7 14.8a6.7 6.7 0 0 1-13.4 0Q5.3 11.5 7.8 9q.4 2.2 1.9 2.8Q9 6 12.5 2.5z"),
        ("Air", Palette.Air,
            "M3 9h8.5a2.7 2.7 0 1 0-2.5-3.7M3 13h15a3 3 0 1 0-2.7-4.3M5 17h8a2.4 2.4 0 1 1-2.2 3.4"),
    ];

    public static Sprite Material => Picture(DrawMaterial);

    public static Sprite Diamond => Picture(DrawDiamond);

    /// <summary>An element's glyph in its colour: Antimatter 0, Gravity 1, Ice 2, Fire 3, Air 4.</summary>
    public static Sprite Element(int element)
    {
        var (name, colour, glyph) = Pick(Elements, element);
        return Picture(pen => pen.Place(Mark, 50, 50, 100, grid: 24), name: name);

        // A glyph that ends in z is a closed shape and gets a faint fill, as with Antimatter and
        // Fire. The others are open strokes, and filling them would tint stray areas, so their
        // fill has an alpha of 0.
        void Mark(Pen pen) => pen
            .Fill(glyph, colour.WithAlpha(glyph.EndsWith('z') ? 0.35f : 0))
            .Line(glyph, new Ink(Ink.Tone(colour, 0.25f), colour), 2.1f);
    }

    public static Color ElementColor(int element) => Pick(Elements, element).Colour;

    /// <summary>The picture that a rich-text sprite tag names, in any case; none when the name is unknown.</summary>
    public static Sprite? Find(string name) => name.ToLowerInvariant() switch
    {
        "material" => Material,
        "diamond" => Diamond,
        "antimatter" => Element(0),
        "gravity" => Element(1),
        "ice" => Element(2),
        "fire" => Element(3),
        "air" => Element(4),
        "skinpiece" => SkinPiece,
        "chest" => Chest,
        "gift" => Gift,
        "booster" => Booster,
        "crown" => Crown,
        _ => null,
    };

    /// <summary>
    /// The picture that a rich-text sprite tag gives as a sheet and an index; none when there is no such picture.
    /// </summary>
    public static Sprite? Find(string sheet, int index) => (sheet, index) switch
    {
        ("meteorite", 0) => Find("fire"),
        ("meteorite", 1) => Find("gravity"),
        ("meteorite", 2) => Find("ice"),
        ("meteorite", 3) => Find("antimatter"),
        ("meteorite", 4) => Find("air"),
        ("meteorite", 5) => Material,
        _ => Find(sheet),
    };

    /// <summary>
    /// With three entries, an index of 7 gives the last and -2 the first. The list must not be
    /// empty, because Math.Clamp throws when its upper bound is below the lower.
    /// </summary>
    static T Pick<T>(T[] list, int index) => list[Math.Clamp(index, 0, list.Length - 1)];

    /// <summary>
    /// A method that takes an argument has to pass its own name with the argument in it. The size
    /// and drawing travel as the factory's argument, which lets the lambda be static.
    /// </summary>
    static Sprite Picture(Action<Pen> draw, int size = Size, [CallerMemberName] string name = "") =>
        Baked.GetOrAdd(name, static (name, how) => new(() => Pen.Draw(name, how.size, Pen.Grid, how.draw)), (size, draw)).Value;

    /// <summary>
    /// The facets tile the silhouette and meet at repeated corners: 68, 64 occurs in four of the
    /// paths, so moving it in just one would open a gap to the dark base.
    /// </summary>
    static void DrawMaterial(Pen pen) => pen
        .Plump("M36 10L75 15 93 50 68 90 25 85 7 45z", (0xE88A2A, 0x7A3510), 4)
        .Fill("M36 10L75 15 63 39 33 36z", (0xFFF3CE, 0xFFDD94))
        .Fill("M36 10L33 36 26 62 7 45z", (0xFFD283, 0xF7A63E))
        .Fill("M75 15L93 50 68 64 63 39z", (0xF9B04A, 0xDD7C1E))
        .Fill("M33 36L63 39 68 64 45 72 26 62z", (0xFFCB66, 0xF7992B))
        .Fill("M7 45L26 62 45 72 25 85z", (0xE8892A, 0xC4621A))
        .Fill("M25 85L45 72 68 64 68 90z", (0xC9661A, 0xA34A12))
        .Fill("M93 50L68 90V64z", (0xB55716, 0x87390F))
        .Line("M26 62L33 36 63 39 75 15M33 36L36 10", Ink.Shine(0.55f), 1.3f)
        .Twinkle(33, 36, 12);

    /// <summary>
    /// The facets split at the line y = 41, with the crown above and the long faces running down to
    /// 50, 90. The two sides match in shape but not in colour, lighter on the left, so they are
    /// written out instead of mirrored.
    /// </summary>
    static void DrawDiamond(Pen pen) => pen
        .Plump("M27 16H73L94 41 50 90 6 41z", (0x8FE6FF, 0x1668C8), 4)
        .Fill("M27 16L32 41H6z", (0xB5F1FF, 0x7ADCFF))
        .Fill("M27 16H50L32 41z", 0xEDFCFF)
        .Fill("M50 16L68 41H32z", (0xCBF6FF, 0x9CE9FF))
        .Fill("M50 16H73L68 41z", 0x8ADFFF)
        .Fill("M73 16L94 41H68z", (0x62CDFA, 0x3DB0F0))
        .Fill("M6 41H32L50 90z", (0x4CC6FA, 0x2A9BEA))
        .Fill("M32 41H68L50 90z", (0x74DFFF, 0x45BDF7))
        .Fill("M68 41H94L50 90z", (0x2290E6, 0x1668C8))
        .Line("M7 41H93", Ink.Shine(0.5f), 1.2f)
        .Twinkle(30, 28, 13);
}
