/*
 * Holds the recipes from which Globe draws the skins, as a fixed table with a lookup. Callers can
 * reach a row through Of, which clamps the number, so a negative skin gives the Moon and one past
 * the end gives Storm. Globe colours halo and rim with Air, scales their strength by Haze, and
 * tilts the axis by Lean, in radians. Rings may be null, which also makes the picture tighter
 * through Overhang.
 */
using static Orrery.Game.Art.Terrains;

namespace Orrery.Game.Art;

/// <summary>What one planet skin is made of: its ground, the colour and depth of its air, and perhaps rings.</summary>
sealed record PlanetLook(string Name, int Seed, Terrain Terrain, uint Air, float Haze, Ramp? Rings = null, float Lean = 0.32f)
{
    /// <summary>
    /// The index is the skin number, and other code casts it to and from PLanetName, so the rows
    /// must keep the order of that enum; a row put in the middle would shift the skins after it.
    /// Seed also feeds the grain of the rings, so renumbering changes their look. A negative Lean,
    /// as for Hera, tips the axis the other way, and Uranus, at 1.05, leans by about 60 degrees.
    /// </summary>
    public static readonly PlanetLook[] All =
    [
        new("Moon", 1, Cratered(new(0x4A4E5E, 0x8E93A3, 0xC9CCD6, 0xF2F3F7), 1), 0xB8C4E8, 0.3f),
        new("Mercury", 2, Cratered(new(0x4A3428, 0x8F6F55, 0xC4A07C, 0xEBD3B0), 1.25f, 0.15f), 0xE0B890, 0.3f),
        new("Venus", 3, Swirled(new(0xB5601A, 0xE39A35, 0xF7CE78, 0xFFF4D0), 0.9f, 1.9f), 0xFFD27A, 0.9f),
        new("Earth", 4, Living(new(0x0A3591, 0x1260CF, 0x35B4E8), new(0x5DC455, 0x2B9040, 0xB5A262, 0xEFE6D2), 0.06f, 0.33f)
            .Capped(1.22f), 0x5AB4FF, 1),
        new("Mars", 5, Cratered(new(0x5E2114, 0xAE4520, 0xE0733A, 0xF5AC72), 0.45f).Capped(1.12f), 0xFF8F5A, 0.6f),
        new("Jupiter", 6, Banded(new(0x7E4428, 0xC48655, 0xE8CBA4, 0xFFF6E4), 12, 0.075f, 0xD9532E), 0xFFD9B0, 0.55f),
        new("Neptune", 7, Banded(new(0x16289E, 0x2450DC, 0x3F80F5, 0xA5D2FF), 8, 0.07f, 0x12207A), 0x4C8CFF, 0.95f),
        new("Saturn", 8, Banded(new(0xA87F42, 0xDDBB74, 0xFAEBBC), 13, 0.02f), 0xFFE6A8, 0.5f, new(0x8F7648, 0xE3CB94, 0xFFF3D0)),
        new("Uranus", 9, Banded(new(0x3FAEC6, 0x7FDFE6, 0xD2FBF7), 7, 0.02f), 0x8FF4FF, 0.8f, new(0x4E9CB5, 0xA8E8F0, 0xF0FFFF),
            Lean: 1.05f),
        new("Pluto", 10, Cratered(new(0x52302A, 0x7E503E, 0xA87A5E, 0xE6D0B6, 0xF7ECDC), 0.5f, 1.05f), 0xC8B8D8, 0.35f),
        new("Poseidon", 11, Swirled(new(0x03395C, 0x067E9E, 0x15BFC9, 0xC4FFF5), 1.5f, gloss: 1), 0x2FE8E8, 0.95f),
        new("Artemis", 12, Living(new(0x06403F, 0x0A6B58, 0x2FD1A0), new(0xC5E86C, 0x4FB53C, 0x1B7330, 0xDDF0A0), -0.1f, 0.16f),
            0x8CFF9C, 0.85f),
        new("Hercules", 13, Cracked(new(0x4F3008, 0x9A6A16, 0xDDAA38), new(0xB56A08, 0xFFC52E, 0xFFF8C4),
            2.1f, 0.04f, 0.08f, 0.8f), 0xFFC940, 0.7f),
        new("Hera", 14, Swirled(new(0x6A1A8C, 0xB845C4, 0xF08AE0, 0xFFE0F7), 1.1f), 0xFF8CEB, 0.8f,
            new(0xA04FB0, 0xF0A0DE, 0xFFE4F6), Lean: -0.36f),
        new("Unicorn", 15, Banded(new(0x6FE0F0, 0x8C8CFF, 0xC79CFF, 0xFFA8DC, 0xFFF2C0), 7.5f, 0.13f), 0xF0B8FF, 0.95f),
        new("Strange", 16, Cratered(new(0x0A1430, 0x16304F, 0x24566A), 0)
            .Veined(new(0x0A6B40, 0x3CF06C, 0xDCFFC0), 2.3f, 0.045f, 0.25f), 0x46FF8C, 0.75f),
        new("Inferno", 17, Cracked(new(0x140706, 0x33130D, 0x5C2816), new(0x9A1400, 0xFF5A0A, 0xFFE27A), 3.3f, 0.065f, 0.26f),
            0xFF5A14, 0.95f),
        new("Nightmare", 18, Cracked(new(0x090418, 0x1A0D3A, 0x33196B), new(0x43149E, 0x9A4BFF, 0xEBCBFF), 1.5f, 0.035f, 0.36f),
            0x9146FF, 0.95f),
        new("Bloody", 19, Swirled(new(0x24020B, 0x70061C, 0xC8142F, 0xFF6A6A), 1.7f, glow: 0.8f, gloss: 0.7f), 0xFF2444, 0.85f),
        new("Ice Ball", 20, Cracked(new(0x4C8FD1, 0x9CD2F5, 0xEAF9FF), new(0x6FC0F5, 0xC8F2FF, 0xFFFFFF), 3, 0.022f, 0.05f, 1),
            0xB0E8FF, 1),
        new("Red Dusk", 21, Banded(new(0x4F1244, 0xB02C3C, 0xF0703A, 0xFFC470), 9, 0.05f), 0xFF7A50, 0.75f,
            new(0x8F2F28, 0xEE7A42, 0xFFC48A), Lean: 0.5f),
        new("Thunder", 22, Swirled(new(0x0B0E2E, 0x1F2760, 0x4A56A0), 0.8f)
            .Veined(new(0x6A6AC0, 0xFFE03C, 0xFFFFE0), 1.7f, 0.026f, 0.58f), 0xE8E070, 0.6f),
        new("Storm", 23, Swirled(new(0x1A2438, 0x40566F, 0x839CB5, 0xD8E6F2), 1.3f, 1.4f).Whirled(), 0xA0C4E8, 0.75f),
    ];

    /// <summary>A skin beyond the list looks like the nearest one on it.</summary>
    public static PlanetLook Of(int skin) => All[Math.Clamp(skin, 0, All.Length - 1)];

    /// <summary>
    /// Half the picture's width in planet radii. Globe's halo ends at 1.17 and its rings at 1.73,
    /// so each value leaves just enough room. In PlanetArt's turns a plain globe is about 81 pixels
    /// across (96 / 1.18) and a ringed one 73 (128 / 1.76).
    /// </summary>
    public float Overhang => Rings is null ? 1.18f : 1.76f;
}
