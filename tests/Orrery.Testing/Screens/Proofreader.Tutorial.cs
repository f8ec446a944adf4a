using SkiaSharp;

namespace Orrery.Testing;

// The tutorial's caption stands where its step puts it, and may lie over the dimmed screen; but neither it nor the spotlight's
// hand may hide what the spotlight shows.
public static partial class Proofreader
{
    /// <summary>Whether the caption or the hand lies over the control that the spotlight shows.</summary>
    public static IEnumerable<string> OverTheSpotlit(TestGame game)
    {
        if (TutMan.Shown is not { } spotlight || spotlight.Parent!.IsTweening())
            yield break;

        var control = SpotlitControl(spotlight);
        var name = control is null ? "what the spotlight shows" : $"the control {control.Name}";
        if (game.TryFind<Label>("Tutorial caption") is { IsShown: true, WorldAlpha: > 0 } caption
            && (IsInHole(spotlight, Area(caption)) || control is not null && Area(caption).IntersectsWith(Area(control))))
            yield return $"the tutorial's caption covers {name}";

        // The hand's fingertip is on the control, but the hand must leave its words, or the middle of the hole, in sight.
        var hand = Union(spotlight.HandSquares.Near, spotlight.HandSquares.Far);
        var words = control?.GetAll<Label>().Where(label => label.IsShown && label.ShownText.Trim() != "").Select(Ink).ToList() ?? [];
        if (words.Count > 0 ? words.Exists(hand.IntersectsWith) : hand.Contains(spotlight.Centre.X, spotlight.Centre.Y))
            yield return $"the tutorial's hand covers {name}";
    }

    // Whether a rectangle reaches into the round hole.
    static bool IsInHole(Spotlight spotlight, SKRect area)
    {
        var nearest = new Vector2(Math.Clamp(spotlight.Centre.X, area.Left, area.Right), Math.Clamp(spotlight.Centre.Y, area.Top, area.Bottom));
        return ((nearest - spotlight.Centre) / spotlight.HoleRadius).LengthSquared() < 1;
    }

    // A panel that is only shown, as the quest's, stops the pointer without being a control.
    static Element? SpotlitControl(Spotlight spotlight) =>
        UIInput.ElementAt(spotlight.Centre, below: CanvasOrder.Tutorial) is { } hit ? hit.GetInParents<Control>() ?? hit : null;

    static SKRect Union((Vector2 Centre, Vector2 Size) one, (Vector2 Centre, Vector2 Size) other)
    {
        var area = Area(one.Centre, one.Size);
        area.Union(Area(other.Centre, other.Size));
        return area;
    }
}
