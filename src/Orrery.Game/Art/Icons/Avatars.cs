/*
 * Draws the round player portraits from vector shapes and keeps each one as a sprite. A row of
 * Cast holds a name, a backdrop and a drawing method; Bake runs that method over the backdrop,
 * inside a circle, and Baked keeps the result under the row's index. Callers come in through All,
 * whose Gallery passes a read on to Baked, or through At, which first replaces an index that has
 * no row. The drawing methods keep no state: they paint on the pen they are given, and later
 * shapes cover earlier ones.
 */
using System.Collections;

namespace Orrery.Game.Art;

/// <summary>The round portraits that players choose from.</summary>
public static class Avatars
{
    const uint Dark = 0x1E1838;
    const uint White = 0xFFFFFF;

    /// <summary>
    /// A row's position is the index that callers ask for, so a row put in the middle shifts the
    /// faces of all the rows after it. At falls back to the last row, so a row added at the end
    /// also becomes the fallback.
    /// </summary>
    static readonly (string Name, Ink Backdrop, Action<Pen> Draw)[] Cast =
    [
        ("Astronaut", (0x4F86FF, 0x23308F), Astronaut),
        ("Alien", (0x9A5CF0, 0x3A1A80), Alien),
        ("Fox", (0x2FC0C0, 0x0F4F70), Fox),
        ("Robot", (0xFF9A4A, 0xB0304A), Robot),
        ("Cat", (0xFFD060, 0xE0702A), Cat),
        ("Owl", (0x3A48B0, 0x12163F), Owl),
        ("Octopus", (0x3DB8F5, 0x14408F), Octopus),
        ("Panda", (0x6FDC8C, 0x14705A), Panda),
        ("Dragon", (0xF0557A, 0x66184F), Dragon),
        ("Ghost", (0x5A3CB4, 0x1A1040), Ghost),
        ("Penguin", (0xA8ECFF, 0x3D86D8), Penguin),
        ("Star", (0xD050C8, 0x40208F), Star),
    ];

    static readonly BakeCache<int, Sprite> Baked = new(Bake);

    /// <summary>Every avatar; each is baked when it is first read.</summary>
    public static IReadOnlyList<Sprite> All { get; } = new Gallery();

    /// <summary>The avatar that a profile names; the last one for any index outside the list.</summary>
    public static Sprite At(int index) => All[(uint)index < All.Count ? index : All.Count - 1];

    /// <summary>
    /// The figure is confined to a circle of radius 49, so it may run past the edge: the
    /// astronaut's body reaches y = 76 + 40 = 116. The rim is drawn afterwards, outside that
    /// confinement; at radius 48.2 and width 1.6 it spans 47.4 to 49 and covers the cut edge.
    /// </summary>
    static Sprite Bake(int index) => Pen.Draw(Cast[index].Name, 192, Pen.Grid, pen => pen
        .Inside(Outlines.Circle(50, 50, 49), face => face
            .Box(0, 0, 100, 100, 0, Cast[index].Backdrop)
            .Twinkle(13, 40, 3).Twinkle(86, 34, 2.4f).Disc(60, 8, 0.9f, White).Disc(91, 55, 0.8f, White).Disc(9, 58, 0.7f, White)
            .Place(Cast[index].Draw, 50, 50, 100))
        .Line(Outlines.Circle(50, 50, 48.2f), Ink.Shine(0.35f), 1.6f));

    /// <summary>
    /// The highlight scales with the eye and sits up and to the left. For a radius of 5 it is a
    /// disc of 1.8, moved 1.5 left and 1.75 up, which stays within the dark disc.
    /// </summary>
    static Pen Eye(this Pen pen, float x, float y, float radius) =>
        pen.Disc(x, y, radius, Dark).Disc(x - radius * 0.3f, y - radius * 0.35f, radius * 0.36f, White);

    /// <summary>
    /// The colour is translucent, so a cheek has to be drawn after the face that it tints.
    /// </summary>
    static Pen Cheek(this Pen pen, float x, float y) => pen.Oval(x, y, 4.6f, 2.8f, Palette.Red.WithAlpha(0.4f));

    static void Astronaut(Pen pen) => pen
        .Box(22, 76, 56, 40, 16, (0xF2F5FF, 0x98A4CE)).Box(34, 73, 32, 9, 4, Palette.Fire).Box(15, 40, 70, 18, 6, 0xAAB6E4)
        .Disc(50, 47, 31, (White, 0xBCC6EE)).Box(26, 31, 48, 35, 17, (0x12163F, 0x5A36C8))
        .Line("M33 46Q34 38 43 37", Ink.Shine(0.8f), 3).Twinkle(62, 54, 5).Disc(62, 90, 3, Palette.Cyan);

    /// <summary>
    /// The antennae come before the head, which then hides their lower ends at y = 30.
    /// </summary>
    static void Alien(Pen pen) => pen
        .Box(32, 78, 36, 30, 12, (0xDDE4FF, 0x8794C8))
        .Mirror(side => side.Line("M40 30Q38 20 31 16", 0x7FE88C, 3).Disc(30, 15, 4.5f, Ink.Gold))
        .Fill("M50 25C94 25 80 68 50 84 20 68 6 25 50 25z", (0xB5FA9C, 0x3DBE6E))
        .Mirror(side => side.Fill("M27 45Q44 44 45 61 28 62 27 45z", Dark).Disc(34, 50, 2.2f, White))
        .Line("M45 70Q50 74 55 70", Dark, 2);

    /// <summary>
    /// Each white cheek patch reaches x = 51, just over the middle, so that it overlaps its
    /// mirrored copy and no orange seam shows between them.
    /// </summary>
    static void Fox(Pen pen) => pen
        .Oval(50, 98, 25, 22, 0xD85A1E).Oval(50, 96, 12, 18, 0xFFF0DC)
        .Mirror(side => side.Plump("M22 46L22 15 45 32z", 0xF07A2A, 4).Fill("M26 38V22L38 32z", 0x66281E))
        .Fill("M50 28Q78 28 88 60 70 76 50 82 30 76 12 60 22 28 50 28z", (0xFFA040, 0xF06A22))
        .Mirror(side => side.Fill("M12 60Q38 50 46 72L51 82Q30 77 12 60z", 0xFFF6E8).Eye(36, 53, 4.3f))
        .Oval(50, 75, 5.5f, 4.2f, Dark);

    static void Robot(Pen pen) => pen
        .Box(27, 80, 46, 30, 10, (0xBCC8E6, 0x6674AE)).Box(42, 72, 16, 10, 2, 0x4A5694)
        .Line("M50 28V16", 0xDDE4FF, 3).Disc(50, 14, 4.5f, Ink.Lit(Palette.Cyan)).Box(13, 43, 74, 17, 5, 0x6674AE)
        .Box(20, 26, 60, 49, 16, (White, 0xAAB6E4)).Box(26, 34, 48, 33, 12, (0x10153A, 0x23308F))
        .Mirror(side => side.Line("M34 50Q39 41 44 50", 0x6FF0FF, 3.4f)).Line("M44 57Q50 62 56 57", 0x6FF0FF, 2.6f);

    static void Cat(Pen pen) => pen
        .Oval(50, 98, 25, 22, 0x2A2650)
        .Mirror(side => side.Plump("M22 48L24 18 45 33z", 0x454080, 4).Fill("M27 38L28 25 38 33z", 0xFF9CC0))
        .Oval(50, 55, 33, 27, (0x4C4790, 0x2E2A5C))
        .Mirror(side => side.Oval(36, 52, 7.5f, 7, (0xE8FF8C, 0x5BE49B)).Oval(36.5f, 52, 2.4f, 5.8f, Dark)
            .Disc(34, 49.5f, 1.5f, White)
            .Line("M30 64L12 61M30 68L14 72", Ink.Shine(0.7f), 1.1f).Line("M50 65Q48 72 42 69", 0xDDD6FF, 1.5f))
        .Plump("M47 62H53L50 65z", 0xFF9CC0, 2).Disc(50, 86, 5, Ink.Gold);

    /// <summary>
    /// The pale discs around the eyes reach 35.5 + 15.5 = 51, so the mirrored pair overlaps in the
    /// middle, where the beak is drawn last.
    /// </summary>
    static void Owl(Pen pen) => pen
        .Fill("M20 18Q32 28 50 26 68 28 80 18 90 70 76 104H24Q10 70 20 18z", (0xC08A5A, 0x70422E))
        .Oval(50, 92, 21, 24, 0xF5DDB8).Line("M40 80q3 4 6 0M54 80q3 4 6 0M47 88q3 4 6 0", 0xB07A4A, 1.8f)
        .Mirror(side => side.Disc(35.5f, 48, 15.5f, 0xFFF3DC).Disc(36, 48, 10, Ink.Gold).Eye(36, 48, 6.5f))
        .Plump("M45 58H55L50 69z", (0xFFB040, 0xF0701E), 2);

    static void Octopus(Pen pen) => pen
        .Mirror(side => side.Line("M34 60Q26 78 17 72 12 67 17 63", 0xEE5A9E, 8).Line("M44 64Q44 90 31 86", 0xF56AAA, 9))
        .Oval(50, 44, 28, 27, (0xFFA8D4, 0xF56AAA))
        .Disc(40, 26, 3.4f, Ink.Shine(0.5f)).Disc(32, 33, 2, Ink.Shine(0.5f))
        .Mirror(side => side.Eye(39, 48, 5).Cheek(31, 56)).Oval(50, 58, 3, 3.6f, 0x8F1E54);

    /// <summary>
    /// The eye patch is an upright oval drawn about the centre and then placed at 36, 52. The size
    /// of 100 keeps its scale; Place is used here for the turn of 28 degrees.
    /// </summary>
    static void Panda(Pen pen) => pen
        .Oval(50, 100, 31, 25, 0x2A2648).Mirror(side => side.Disc(26, 29, 11, 0x2A2648))
        .Oval(50, 53, 32, 29, (White, 0xD5DAF2))
        .Mirror(side => side.Place(patch => patch.Oval(50, 50, 7.5f, 10.5f, 0x2A2648), 36, 52, 100, 28)
            .Disc(37.5f, 50.5f, 3.4f, White).Disc(38, 50.8f, 1.9f, Dark).Cheek(28, 65).Line("M50 66Q48 73 43 70", Dark, 1.7f))
        .Oval(50, 63, 5, 3.4f, Dark);

    /// <summary>
    /// The teeth go in before the muzzle, which covers their roots and leaves the tips, down to y =
    /// 83, showing below it.
    /// </summary>
    static void Dragon(Pen pen) => pen
        .Oval(50, 98, 22, 26, 0x1E9A80).Oval(50, 100, 12, 20, 0xFFE9A8)
        .Mirror(side => side.Fill("M30 38Q19 26 25 11 30 24 42 29z", (0xFFF6D8, 0xF0B050))
            .Plump("M27 44L11 41 17 50 13 57 27 58z", 0x1E9A80, 2))
        .Plump("M44 29L50 18 56 29z", Ink.Gold, 2).Oval(50, 50, 27, 24, (0x6FF0B8, 0x25B08C))
        .Mirror(side => side.Plump("M38 76L41 83 44 77z", White, 1))
        .Oval(50, 66, 21, 13, (0xA8F8D0, 0x52D0A0))
        .Mirror(side => side.Disc(38, 46, 6.6f, Ink.Gold).Eye(38.5f, 46, 4.5f).Oval(43, 62, 2, 2.6f, 0x126050))
        .Line("M38 70Q50 76 62 70", 0x126050, 1.8f);

    /// <summary>
    /// The wavy hem runs from right to left in relative steps of 9, 9, 16, 9 and 9. They add up to
    /// the body's width of 52, which brings the path back to x = 24 before it closes.
    /// </summary>
    static void Ghost(Pen pen) => pen
        .Glow(Outlines.Circle(50, 52, 30), Palette.Cyan.WithAlpha(0.5f), 7)
        .Mirror(side => side.Line("M27 60L17 52", 0xDDE8FF, 8))
        .Fill("M24 46a26 27 0 0 1 52 0V82q-4 7-9 0t-9 0q-8 9-16 0-4-7-9 0t-9 0z", (White, 0xB5CCFF))
        .Mirror(side => side.Eye(40, 45, 5).Cheek(33, 54))
        .Fill("M43 55H57Q57 66 50 66T43 55z", Dark).Oval(50, 63.5f, 3.8f, 2.4f, 0xFF7A9C);

    static void Penguin(Pen pen) => pen
        .Fill("M20 50a30 32 0 0 1 60 0L86 104H14z", (0x3A4488, 0x1A1E48))
        .Fill("M50 42C40 24 22 38 27 58Q29 66 34 70L28 104H72L66 70Q71 66 73 58C78 38 60 24 50 42z", (White, 0xDDE4FF))
        .Mirror(side => side.Eye(39, 49, 4.2f).Cheek(34, 59))
        .Plump("M43 56Q50 52 57 56L50 64z", (0xFFC24B, 0xF0701E), 2)
        .Line("M22 73Q50 85 78 73", 0xF5455F, 9).Line("M66 79L69 94", 0xD82F50, 9);

    static void Star(Pen pen) => pen
        .Glow(Outlines.Circle(50, 52, 28), Palette.Gold.WithAlpha(0.6f), 8)
        .Plump(Outlines.Star(50, 53, 35, 20), (0xFFF3A0, 0xFFAE2E), 9)
        .Mirror(side => side.Eye(41, 51, 4).Cheek(34, 59)).Line("M45 60Q50 66 55 60", Dark, 2.2f);

    sealed class Gallery : IReadOnlyList<Sprite>
    {
        /// <summary>
        /// Follows the table, so a new row in Cast is counted without a change here.
        /// </summary>
        public int Count => Cast.Length;

        /// <summary>
        /// There is no range check here: an index without a row fails in Bake, where Cast is read.
        /// At avoids that by testing the index first.
        /// </summary>
        public Sprite this[int index] => Baked[index];

        /// <summary>
        /// The sequence is lazy, so a loop that stops early leaves the remaining avatars unbaked.
        /// </summary>
        public IEnumerator<Sprite> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
