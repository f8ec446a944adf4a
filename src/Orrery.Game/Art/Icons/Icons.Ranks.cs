/*
 * Draws the medals for leading places and the badges of the rank tiers. Medal and Tier pick a row
 * of colours by index, and a local Draw uses that row when Picture has no sprite under the
 * numbered name yet. A badge is layered as wings, two hexagons and then the tier's emblem, which
 * is an ordinary drawing method scaled into the middle.
 */
namespace Orrery.Game.Art;

public static partial class Icons
{
    /// <summary>
    /// Has to match the rows of Tiers, since the wings stop growing at this count while the colours
    /// stop at the table's end.
    /// </summary>
    public const int TierCount = 5;

    static readonly (Color Metal, Color Ribbon)[] Medals =
    [
        (Palette.Gold, Palette.Red),
        (Color.Hex(0xBCC8E6), Color.Hex(0x4F86FF)),
        (Color.Hex(0xDD8A52), Color.Hex(0x2FB57A)),
    ];

    static readonly (Color Metal, Action<Pen> Emblem)[] Tiers =
    [
        (Color.Hex(0xDD8A52), DrawPlanetEmblem),
        (Color.Hex(0xBCC8E6), DrawSystemEmblem),
        (Palette.Gold, DrawGalaxyEmblem),
        (Palette.Cyan, pen => pen.Place(DrawGalaxyEmblem, 41, 42, 62, 30).Place(DrawGalaxyEmblem, 60, 59, 56, 120)),
        (Palette.Antimatter, DrawUniverseEmblem),
    ];

    /// <summary>The medal for a place counted from 0: gold, silver, bronze. The place's number goes on its face.</summary>
    public static Sprite Medal(int place)
    {
        // A place past the table gets the last row, so place 5 is bronze too.
        var (metal, ribbon) = Pick(Medals, place);
        return Picture(Draw, name: $"Medal {place}");

        void Draw(Pen pen) => pen
            .Fill("M80 4H58L40 38H62z", Ink.Tone(ribbon, -0.3f)).Fill("M20 4H42L60 38H38z", Ink.Lit(ribbon))
            .Disc(50, 62, 34, new Ink(Ink.Tone(metal, 0.6f), Ink.Tone(metal, -0.3f)))
            .Disc(50, 62, 27, new Ink(Ink.Tone(metal, -0.15f), Ink.Tone(metal, 0.3f)))
            .Twinkle(27, 42, 8);
    }

    /// <summary>A rank tier's badge: Planet 0, Solar System 1, Galaxy 2, Intergalactic 3, Universe 4.</summary>
    public static Sprite Tier(int tier)
    {
        var (metal, emblem) = Pick(Tiers, tier);
        return Picture(Draw, LargeSize, $"Tier {tier}");

        // An inner radius of 0.866 times the outer one, the cosine of 30 degrees, turns a
        // six-pointed star into a plain hexagon: 40 goes with 34.6. The wings come first so that
        // the badge covers their roots.
        void Draw(Pen pen) => pen
            .Mirror(Wing)
            .Plump(Outlines.Star(50, 50, 40, 34.6f, 6), new Ink(Ink.Tone(metal, 0.6f), Ink.Tone(metal, -0.3f)), 5)
            .Plump(Outlines.Star(50, 50, 34, 29.4f, 6), new Ink(Color.Hex(0x10153A), Ink.Tone(metal, -0.72f)), 3)
            .Place(emblem, 50, 50, 96);

        // A feather for each tier above the first.
        void Wing(Pen pen)
        {
            // Tier 3 draws feathers at -16, 1 and 18 degrees, the last on top. Tier 0 and anything
            // below it start under zero and draw none.
            for (var i = Math.Min(tier, TierCount - 1) - 1; i >= 0; i--)
                pen.Place(feather => feather.Fill("M30 62Q4 58 1 36 14 44 30 44z", Ink.Lit(metal)), 50, 50, 94, 18 - i * 17);
        }
    }

    /// <summary>
    /// The ring is drawn whole, then the planet, then the ring's lower half again, so that it
    /// passes behind the planet and in front of it.
    /// </summary>
    static void DrawPlanetEmblem(Pen pen) => pen.Place(planet => planet
        .Line(Outlines.Oval(50, 50, 26, 7), 0xFFE2B0, 3)
        .Disc(50, 50, 16, (0x8FE6FF, 0x2A5BD8))
        .Line("M24 50a26 7 0 0 0 52 0", 0xFFE2B0, 3), 50, 50, 100, -20);

    /// <summary>
    /// The planets' centres lie on the orbits: 39, 60 is about 15 from the middle and 67, 33 about
    /// 24.
    /// </summary>
    static void DrawSystemEmblem(Pen pen) => pen
        .Line(Outlines.Circle(50, 50, 15) + Outlines.Circle(50, 50, 24), Ink.Shine(0.45f), 1.4f)
        .Glow(Outlines.Circle(50, 50, 10), Palette.Fire, 3).Disc(50, 50, 8.5f, Ink.Gold)
        .Disc(39, 60, 3.6f, Ink.Lit(Palette.Red)).Disc(67, 33, 4.8f, Ink.Lit(Palette.Cyan));

    static void DrawGalaxyEmblem(Pen pen)
    {
        const string sweep = "M46 52C38 30 66 20 77 44 66 30 50 36 54 50z";
        pen.Glow(Outlines.Circle(50, 50, 17), Palette.Gravity, 6);
        for (var arm = 0; arm < 3; arm++)
            pen.Place(one => one.Fill(sweep, (0xB5C8FF, 0xFFFFFF)), 50, 50, 100, arm * 120);
        pen.Glow(Outlines.Circle(50, 50, 8), 0xFFE9B0, 2.5f).Disc(50, 50, 4.5f, 0xFFFFFF);
    }

    static void DrawUniverseEmblem(Pen pen)
    {
        pen.Glow(Outlines.Circle(50, 50, 16), Palette.Antimatter, 7);
        for (var i = 0; i < Spectrum.Length; i++)
        {
            // The half step sets the eight worlds midway between whole steps of 45 degrees.
            var world = Outlines.Around(50, 50, 22, i + 0.5f, Spectrum.Length);
            pen.Disc(world.X, world.Y, 3.4f, Ink.Lit(Spectrum[i]));
        }

        pen.Fill(Outlines.Star(50, 50, 17, 6, 8), Ink.Gold).Twinkle(50, 50, 26);
    }
}
