using SkiaSharp;

namespace Orrery.Game.UI;

/// <summary>
/// The tutorial's caption and hand lie over the screen. This finds them a place where they leave every text and control of the
/// screen below readable.
/// </summary>
public static class TutorialRoom
{
    /// <summary>The areas of the texts and controls in sight under the tutorial.</summary>
    /// <param name="pointedAt">Leaves out what lies on this point: the hand may touch what it points at.</param>
    public static List<SKRect> Taken(Vector2? pointedAt = null) =>
        [.. Scene.Root.GetAll<Element>()
            .Where(element => IsReadable(element) && IsInSight(element) && !(pointedAt is { } point && element.Contains(point)))
            .Select(AreaOf)];

    /// <summary>Whether an area lies on the screen and over nothing that is taken.</summary>
    public static bool IsFree(SKRect area, List<SKRect> taken) =>
        Area(default, Viewport.Size).Contains(area) && !taken.Exists(area.IntersectsWith);

    public static SKRect Area(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public static SKRect Area((Vector2 Centre, Vector2 Size) square) => Area(square.Centre, square.Size);

    static bool IsReadable(Element element) =>
        element.IsShown && element.WorldAlpha > 0
        && (element is Label { ShownText: var text } && text.Trim() != "" || element is Orrery.Engine.UI.Button or TextField or Toggle or Slider);

    // What a popup or a higher canvas lies over is not in sight. A toast lies over the tutorial itself.
    static bool IsInSight(Element element)
    {
        var order = OrderOf(element);
        return order is < CanvasOrder.Tutorial or >= CanvasOrder.Toast
            && (UIInput.ElementAt(element.Position, below: CanvasOrder.Tutorial) is not { } hit || hit.IsWithin(element) || OrderOf(hit) <= order);
    }

    static int OrderOf(Element element) => element.GetInParents<Canvas>()?.Order ?? 0;

    static SKRect AreaOf(Element element) => element is Label label
        ? Area(label.ToWorld(label.TextCentre), label.TextSize * label.WorldScale)
        : Area(element.Position, element.Size * element.WorldScale);
}
