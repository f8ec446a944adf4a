using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orrery.Testing;

/// <summary>Finds what a machine can: text that is tiny, astray, overlapping or untranslated, and low buttons.</summary>
public static partial class Proofreader
{
    const float SmallestText = 18, LowestButton = 44, Slack = 1;

    // What a line keeps free above and below its letters, as a share of the font size.
    const float Leading = 0.22f;

    /// <summary>The flaws of what the player can see now, each in a sentence.</summary>
    public static IEnumerable<string> Read(TestGame game)
    {
        game.Use();
        var seen = InSight();
        var labels = seen.OfType<Label>().Where(label => label.ShownText.Trim() != "").ToList();
        return labels.SelectMany(FlawsOf)
            .Concat(labels.SelectMany((label, index) => labels.Skip(index + 1)
                .Where(other => IsOnToast(label) == IsOnToast(other) && !IsCaption(label) && !IsCaption(other)
                    && !(IsPickUp(label) && IsPickUp(other)) && Uncut(label).IntersectsWith(Uncut(other)))
                .Select(other => $"\"{label.ShownText}\" overlaps \"{other.ShownText}\"")))
            .Concat(seen.OfType<Button>().Where(button => button.Size.Y < LowestButton)
                .Select(button => $"the button {button.Name} is only {button.Size.Y:0} high"))
            .Concat(OverTheSpotlit(game));
    }

    static IEnumerable<string> FlawsOf(Label label)
    {
        var text = label.ShownText;
        if (label.ShownSize < SmallestText)
            yield return $"\"{text}\" has shrunk to {label.ShownSize:0.0}";
        if (!Area(default, Viewport.Size).Contains(Uncut(label)))
            yield return $"\"{text}\" leaves the screen";
        if (!label.Floats && Ancestors(label).FirstOrDefault(IsBoxed) is { } box && !Area(box).Contains(Uncut(label)))
            yield return $"\"{text}\" leaves its box";
        if (Languages.All[TextMan.LangIndex].Code == "ru" && label.IsRich && EnglishWord.IsMatch(FixedText.Replace(text, "")))
            yield return $"\"{text}\" is not in Russian";

        static bool IsBoxed(Element element) => element.Background is not null;
    }

    /// <summary>The elements on the screen that nothing covers.</summary>
    static List<Element> InSight()
    {
        var backToFront = Scene.Root.GetAll<Element>().Where(element => element.IsShown && element.WorldAlpha > 0)
            .OrderBy(element => element.GetInParents<Canvas>()?.Order).ToList();
        return [.. backToFront.Where((element, index) => IsUncut(element) && !IsCovered(element, index))];

        bool IsCovered(Element element, int index) =>
            UIInput.ElementAt(element.Position) is { } hit && !hit.IsWithin(element) && backToFront.IndexOf(hit) > index;

        static bool IsUncut(Element element) => Area(default, Viewport.Size).IntersectsWith(Area(element))
            && Ancestors(element).All(ancestor => !ancestor.Clips || ancestor.Contains(element.Position));
    }

    // The tutorial's caption lies on a box of its own, which hides what is under it rather than mixing letters with it.
    static bool IsCaption(Label label) => label.Name == "Tutorial caption";

    // Pick-ups burst out of one point and fly to one place, so they pass over each other on the way.
    static bool IsPickUp(Label label) => label.GetInParents<CollectMaterialFx>() is not null;

    static bool IsOnToast(Label label) => label.GetInParents<Canvas>()?.Order == CanvasOrder.Toast;

    static IEnumerable<Element> Ancestors(Element element)
    {
        for (var node = element.Parent; node is not null; node = node.Parent)
        {
            if (node is Element ancestor)
                yield return ancestor;
        }
    }

    /// <summary>As much of the letters as the lists round them leave.</summary>
    static SKRect Uncut(Label label) =>
        Ancestors(label).Where(ancestor => ancestor.Clips).Select(Area).Aggregate(Ink(label), SKRect.Intersect);

    static SKRect Ink(Label label) => Area(
        label.ToWorld(label.TextCentre),
        (label.TextSize - 2 * new Vector2(Slack, label.ShownSize * Leading)) * label.WorldScale);

    static SKRect Area(Element element) => Area(element.Position, element.Size * element.WorldScale);

    static SKRect Area(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    // A level is written "Lv." in every language, and so are the "by" of the battle history and the units of a length of time.
    [GeneratedRegex(@"\b(?!(ID|VIP|VS|Lv|by|Facebook|Orrery|ORRERY|English|Español)\b)[A-Za-z]{2,}")]
    static partial Regex EnglishWord { get; }

    /// <summary>The texts that stand as they are written in every language.</summary>
    [GeneratedRegex(@"Version |Loading done\.\.\.|No Internet!|Something wrong with your enemy")]
    static partial Regex FixedText { get; }
}
