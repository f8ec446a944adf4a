/*
 * Sets an element's layout and look in chained calls that keep the caller's own type, so that Gap
 * can still follow Padded on a flow. Sizes all go through Wide and High, and a later call for the
 * same property replaces the earlier one. The size, anchor, floating, padding and gap setters mark
 * the element and its ancestors for a new layout when the value changes; Background and
 * BlocksPointer leave the layout alone.
 */
namespace Orrery.Engine.UI;

/// <summary>Layout words for templates.</summary>
public static class ElementBuilding
{
    public static T Sized<T>(this T element, Length width, Length height) where T : Element => element.Wide(width).High(height);

    public static T Sized<T>(this T element, float side) where T : Element => element.Sized(side, side);

    public static T Wide<T>(this T element, Length width) where T : Element => element.Set(it => it.Width = width);

    public static T High<T>(this T element, Length height) where T : Element => element.Set(it => it.Height = height);

    public static T FillWidth<T>(this T element) where T : Element => element.Wide(Length.Fill);

    /// <summary>
    /// Filling both ways takes the whole cell without measuring, which leaves the anchor no slack
    /// to act on.
    /// </summary>
    public static T Fill<T>(this T element) where T : Element => element.Sized(Length.Fill, Length.Fill);

    /// <summary>Keeps to a side or corner, moved from there by an offset (x right, y up).</summary>
    public static T Anchored<T>(this T element, Anchor anchor, float x = 0, float y = 0) where T : Element =>
        element.Set(it => it.Anchor = anchor).At(x, y);

    /// <summary>Anchors it over its parent without taking any room there.</summary>
    public static T Floating<T>(this T element, Anchor anchor, float x = 0, float y = 0) where T : Element =>
        element.Anchored(anchor, x, y).Set(it => it.Floats = true);

    public static T Padded<T>(this T element, float all) where T : Element => element.Padded(all, all);

    public static T Padded<T>(this T element, float horizontal, float vertical) where T : Element =>
        element.Set(it => it.Padding = new(horizontal, vertical));

    public static T Padded<T>(this T element, float left, float top, float right, float bottom) where T : Element =>
        element.Set(it => it.Padding = new(left, top, right, bottom));

    public static T Backed<T>(this T element, BoxStyle? background) where T : Element =>
        element.Set(it => it.Background = background);

    /// <summary>
    /// Children are tested before their parent, so buttons inside a blocking element still get
    /// their presses.
    /// </summary>
    public static T Blocking<T>(this T element) where T : Element => element.Set(it => it.BlocksPointer = true);

    public static T Gap<T>(this T flow, float spacing) where T : Flow => flow.Set(it => it.Spacing = spacing);
}
