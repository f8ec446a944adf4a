using SkiaSharp;

namespace Orrery.Testing;

// The tutorial's caption and hands lie over the screen, so they must leave what it shows readable.
public static partial class Proofreader
{
    const int TutorialFrom = CanvasOrder.Tutorial, TutorialUntil = CanvasOrder.Toast;

    /// <summary>Each text and control that would be in sight without the tutorial, and that its caption or a hand covers.</summary>
    static List<string> UnderTheTutorial(TestGame game)
    {
        var covers = TutorialCovers(game).ToList();
        if (covers.Count == 0)
            return [];

        // The point of the hand may touch what it points at.
        var pointedAt = TutMan.Shown?.Centre;
        var tutorial = Scene.Root.GetAll<Canvas>()
            .Where(canvas => canvas.IsShown && canvas.Order is >= TutorialFrom and < TutorialUntil).ToList();
        tutorial.ForEach(canvas => canvas.Active = false);
        try
        {
            return [.. InSight().Where(IsReadable).SelectMany(element => covers
                .Where(cover => OrderOf(element) < cover.Above && cover.Area.IntersectsWith(AreaOf(element))
                    && !(cover.What == "hand" && pointedAt is { } point && element.Contains(point)))
                .Select(cover => $"the tutorial's {cover.What} covers {NameOf(element)}")).Distinct()];
        }
        finally
        {
            tutorial.ForEach(canvas => canvas.Active = true);
        }

        static bool IsReadable(Element element) =>
            element is Label { ShownText: var text } && text.Trim() != "" || element is Orrery.Engine.UI.Button or TextField or Toggle or Slider;

        static SKRect AreaOf(Element element) => element is Label label ? Uncut(label) : Area(element);

        static int OrderOf(Element element) => element.GetInParents<Canvas>()?.Order ?? 0;

        static string NameOf(Element element) => element is Label label ? $"\"{label.ShownText}\"" : $"the control {element.Name}";
    }

    /// <summary>What the tutorial lays over the screen, and the canvases that it lies over.</summary>
    static IEnumerable<(string What, SKRect Area, int Above)> TutorialCovers(TestGame game)
    {
        if (game.TryFind<Label>("Tutorial caption") is { IsShown: true, WorldAlpha: > 0 } caption)
            yield return ("caption", Area(caption), int.MaxValue);
        if (TutMan.Shown is { } spotlight)
            yield return ("hand", Union(spotlight.HandSquares.Near, spotlight.HandSquares.Far), TutorialFrom);

        // A hand in the world shows through the head-up display, but not through a popup.
        foreach (var hand in Scene.Root.GetAll<SlingHand>().Where(hand => hand.IsRunning))
        {
            var sweep = SlingHand.Sweep;
            yield return ("hand", Area(game.CanvasPoint(hand.Node.Position) + sweep.Centre, sweep.Size), CanvasOrder.Popup);
        }
    }

    static SKRect Union((Vector2 Centre, Vector2 Size) one, (Vector2 Centre, Vector2 Size) other)
    {
        var area = Area(one.Centre, one.Size);
        area.Union(Area(other.Centre, other.Size));
        return area;
    }
}
