/*
 * Turns short path strings into white line icons and keeps each sprite once it is drawn. A
 * property hands its path to Of, which adds the property's own name and looks the pair up in
 * Baked; on a miss, the path is stroked and the sprite stored. Paths may be joined from pieces,
 * because each piece begins with its own move: literals, the shared Round and Person, and outlines
 * made by Circle, Cog and Outlines. Nothing is filled, so a shape shows only as its stroke.
 */
using System.Runtime.CompilerServices;

namespace Orrery.Game.Art;

/// <summary>White line icons to be tinted, each a path on a grid of 24 by 24.</summary>
public static class Glyphs
{
    /// <summary>
    /// A circle of radius 9 about 12, 12, made of two half turns, since an arc that ends where it
    /// starts draws nothing.
    /// </summary>
    const string Round = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0z";
    /// <summary>
    /// A head and shoulders kept to x = 3 to 16, which leaves the right side free for what Friends
    /// and AddFriend append.
    /// </summary>
    const string Person = "M6 8a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0zM3 20c0-7.5 13-7.5 13 0";

    /// <summary>
    /// The key holds both name and path and is compared by value, so a path that is built anew on
    /// each read still finds its sprite. A size of 96 on a grid of 24 gives 4 to the unit, so the
    /// stroke of 2 comes out 8 wide.
    /// </summary>
    static readonly BakeCache<(string Name, string Path), Sprite> Baked =
        new(glyph => Pen.Draw(glyph.Name, 96, 24, pen => pen.Line(glyph.Path, 0xFFFFFF, 2)));

    public static Sprite Menu => Of("M4.5 6.5h15M4.5 12h15M4.5 17.5h15");
    public static Sprite Close => Of("M6 6l12 12M18 6L6 18");
    public static Sprite Back => Of("M15 5l-7 7 7 7");
    public static Sprite Forward => Of("M9 5l7 7-7 7");
    public static Sprite Up => Of("M5 15l7-7 7 7");
    public static Sprite Down => Of("M5 9l7 7 7-7");
    public static Sprite Plus => Of("M12 5v14M5 12h14");
    public static Sprite Check => Of("M4.5 12.8l5 5L19.5 7");
    public static Sprite Lock => Of("M7 10.5h10q2 0 2 2v6q0 2-2 2H7q-2 0-2-2v-6q0-2 2-2zM8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2");
    public static Sprite Pause => Of("M8.5 5v14M15.5 5v14");
    public static Sprite Play => Of("M7.5 4.8v14.4L19.5 12z");
    public static Sprite Video => Of("M5 6.5h8.5q2 0 2 2v7q0 2-2 2H5q-2 0-2-2v-7q0-2 2-2zM15.5 10.7L21 7.5v9l-5.5-3.2");
    public static Sprite Mail =>
        Of("M4.5 5.5h15q1.5 0 1.5 1.5v10q0 1.5-1.5 1.5h-15Q3 18.5 3 17V7q0-1.5 1.5-1.5zM3.6 6.5L12 13l8.4-6.5");
    public static Sprite Shield => Of("M12 3q3.5 2.4 7.5 2.8V11q0 7-7.5 10Q4.5 18 4.5 11V5.8Q8.5 5.4 12 3z");
    /// <summary>
    /// The bow's control points lie above the grid, at y = -0.5, but the curves only rise to about
    /// 4.4.
    /// </summary>
    public static Sprite Gift =>
        Of("M3.5 8.5h17v4h-17zM5.3 12.5v8h13.4v-8M12 8.5v12M12 8.3C4 8.3 8.5-.5 12 8.3 15.5-.5 20 8.3 12 8.3");
    public static Sprite Shop => Of("M5.3 8h13.4l1 12.5H4.3zM8.8 11V6.7a3.2 3.2 0 0 1 6.4 0V11");
    public static Sprite Upgrade => Of("M5.5 11.5L12 5l6.5 6.5M5.5 19L12 12.5l6.5 6.5");
    /// <summary>
    /// The large arc stays open at the upper right, between 13, 3.6 and 20.4, 11, and the small
    /// circle at 18, 6 sits in that gap.
    /// </summary>
    public static Sprite Home => Of("M20.4 11A8.5 8.5 0 1 1 13 3.6" + Circle(12, 12, 2.6f) + Circle(18, 6, 1));
    public static Sprite Trophy => Of("M7 4h10v5.5a5 5 0 0 1-10 0zM7 6H3.5q0 5 4 5.5M17 6h3.5q0 5-4 5.5M12 14.5V20M8 20h8");
    public static Sprite Explore => Of(Round + "M16 8l-2.3 5.7L8 16l2.3-5.7z");
    public static Sprite Settings => Of(Cog() + Circle(12, 12, 2.7f));
    public static Sprite Search => Of(Circle(10.5f, 10.5f, 6.3f) + "M15.3 15.3l5 5");
    public static Sprite Friends => Of(Person + "M16 4.8c3.5 1 3.5 5.4 0 6.4M18.3 15q2.9 1.5 2.9 5");
    public static Sprite AddFriend => Of(Person + "M19 7.5v6M16 10.5h6");
    public static Sprite Trash => Of("M4 7h16M9 7l.8-3h4.4l.8 3M6 7l1 13.5h10L18 7M10.2 11v5.5M13.8 11v5.5");
    public static Sprite Edit => Of("M4 20l1-5L16.3 3.7l4 4L9 19zM13.8 6.2l4 4");
    public static Sprite Refresh => Of("M19.6 14.5A8 8 0 1 1 19.2 8.5M19.8 3.5v5.3h-5.3");
    public static Sprite Clock => Of(Round + "M12 7v5.3l3.4 2");
    public static Sprite Calendar =>
        Of("M6 5.5h12q2 0 2 2v11q0 2-2 2H6q-2 0-2-2v-11q0-2 2-2zM4 10.5h16M8.5 3.2v4M15.5 3.2v4M8.5 15h2");
    public static Sprite Swords => Of("M20.5 20.5L4 4M14.5 19.5q3.7-1.3 5-5M3.5 20.5L20 4M9.5 19.5q-3.7-1.3-5-5");
    public static Sprite Target => Of(Circle(12, 12, 7.3f) + Circle(12, 12, 0.8f) + "M12 2.5v4.5M12 17v4.5M2.5 12H7M17 12h4.5");
    public static Sprite Flag => Of("M5.5 21V4.5c5-3 8 3 14 0v9.5c-6 3-9-3-14 0");
    public static Sprite Star => Of(Outlines.Star(12, 12.7f, 9.4f, 4.6f));
    public static Sprite Heart => Of("M12 20C-3.5 10.5 6.5-.5 12 7.5 17.5-.5 27.5 10.5 12 20z");
    public static Sprite Bolt => Of("M13.8 2.8L5 13.5h6l-.8 7.7L19 10.5h-6z");
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its visible shape comes from the line's width and
    /// caps. Question, List and Ticket use short strokes in the same way.
    /// </summary>
    public static Sprite Info => Of(Round + "M12 11.3v5.2M12 7.6v.1");
    public static Sprite Question => Of(Round + "M9.3 9.6c.3-3.4 5.5-3.2 5.5 0 0 2-2.8 2-2.8 3.9M12 16.8v.1");
    public static Sprite Music => Of("M9 17.5V6l10.5-2.3v11.8" + Circle(6.4f, 17.7f, 2.6f) + Circle(16.9f, 15.7f, 2.6f));
    public static Sprite Speaker => Of("M3.5 9.3H7L12 5v14l-5-4.3H3.5zM15.6 9.2q2 2.8 0 5.6M18.6 6.3q4.4 5.7 0 11.4");
    public static Sprite Globe => Of(Round + "M3 12h18M12 3c-5.3 4.5-5.3 13.5 0 18 5.3-4.5 5.3-13.5 0-18");
    public static Sprite Link =>
        Of("M9.2 14.8l5.6-5.6M10.8 7l2-2a4.3 4.3 0 0 1 6.2 6.2l-2 2M13.2 17l-2 2A4.3 4.3 0 0 1 5 12.8l2-2");
    public static Sprite Copy => Of("M10.5 8.5h8q2 0 2 2v8q0 2-2 2h-8q-2 0-2-2v-8q0-2 2-2zM4 15V6q0-2 2-2h9");
    /// <summary>
    /// The jumps of m9 0 skip the body, which is 9 wide: a left leg runs from 3.5 to 7.5 and its
    /// partner from 16.5 to 20.5.
    /// </summary>
    public static Sprite Bug => Of("M7.5 9h9v6.5a4.5 4.8 0 0 1-9 0zM9 8.5c0-5.5 6-5.5 6 0M12 13v7"
        + "M3.5 13.5h4m9 0h4M4.5 7l3 2.5m9 0l3-2.5M4.5 20l3-2.5m9 0l3 2.5");
    public static Sprite List => Of("M9 6.5h11M9 12h11M9 17.5h11M4.3 6.5h.2M4.3 12h.2M4.3 17.5h.2");
    public static Sprite Chart => Of("M3 20v-8.5h6V20M9 20V4.5h6V20M15 14h6v6H3");
    public static Sprite Ticket => Of("M3 6h18v3.5a2.5 2.5 0 0 0 0 5V18H3v-3.5a2.5 2.5 0 0 0 0-5zM14.5 9.5v.5M14.5 14v.5");
    public static Sprite User => Of(Circle(12, 7.8f, 4) + "M4.5 20.5c0-7.5 15-7.5 15 0");
    public static Sprite Skull =>
        Of("M8 20.5v-3A8 7.6 0 1 1 16 17.5v3zM12 18v2.5" + Circle(8.8f, 11.5f, 1) + Circle(15.2f, 11.5f, 1));
    /// <summary>
    /// The rays start at 7.3, clear of the disc, whose stroke ends at 4 + 1 = 5.
    /// </summary>
    public static Sprite Sun => Of(Circle(12, 12, 4) + Outlines.Spokes(12, 12, 7.3f, 9.4f, 8));
    /// <summary>
    /// The ring starts and ends on the planet's edge, so the stretch behind the planet is left out.
    /// </summary>
    public static Sprite Orbit => Of(Circle(12, 12, 6) + "M6 11.5C-3 19.5 9 18 13.5 15.2 20 12 28 3.5 16 7.3");
    public static Sprite Meteors => Of(Circle(8.5f, 15.5f, 4.7f) + "M8.5 7.5l4-4M14 10l6.5-6.5M16.5 15.5l4-4");

    /// <summary>
    /// The compiler fills in the calling property's name. Renaming a property therefore renames its
    /// sprite too.
    /// </summary>
    static Sprite Of(string path, [CallerMemberName] string name = "") => Baked[(name, path)];

    static string Circle(float x, float y, float radius) => Outlines.Circle(x, y, radius);

    /// <summary>
    /// Goes round in 24 steps of 15 degrees, two points at radius 9.2 and then two at 6.6, which
    /// makes six teeth. Points 0 and 1 lie at 22.5 and 37.5 degrees, so the first tooth is centred
    /// on 30.
    /// </summary>
    static string Cog() => Outlines.Polygon(Enumerable.Range(0, 24).Select(i =>
        new Vector2(12) + Shade.Heading((i + 1.5f) * MathF.Tau / 24) * (i % 4 < 2 ? 9.2f : 6.6f)));
}
