namespace Orrery.Game.UI;

/// <summary>The tutorial's spotlight, which takes the player's next tap for the waiting step.</summary>
public sealed partial class TutMan : SingletonPersistentStatic<TutMan>
{
    const string OverlayPath = "TutFocusCanvas";
    const float FarSize = 51473;

    Node? canvasGo;
    Spotlight? focusRect;

    /// <summary>What the next tap on the spotlight does.</summary>
    Action? waitingAction;

    public float focusTime { get; init; } = 0.5f;

    /// <summary>The spotlight, while it is on.</summary>
    public static Spotlight? Shown => IsInstanced && Instance.canvasGo is { Active: true } ? Instance.focusRect : null;

    /// <summary>Moves the spotlight to a step of <see cref="TutManData"/>, and marks that step done.</summary>
    public static void Focus(string name, bool setMax)
    {
        var step = TutManData.Instance.steps.FirstOrDefault(step => step.name == name);
        Focus(step.localPos, step.size, setMax);
        SetWasTut(name);
    }

    public static void Focus(Vector2 localPos, int sizeDelta, bool setMax) => Focus(localPos, new Vector2(sizeDelta), setMax);

    /// <summary>Moves the spotlight to a place in design units.</summary>
    /// <param name="setMax">Closes in from afar, instead of gliding from where it was last.</param>
    public static void Focus(Vector2 localPos, Vector2 sizeDelta, bool setMax)
    {
        var overlay = Instance.canvasGo ??= Instance.Node.Add(Resources.Load<Node>(OverlayPath));
        var spotlight = Instance.focusRect ??= (Spotlight)overlay.Children[0];
        if (setMax)
        {
            spotlight.Centre = Vector2.Zero;
            spotlight.Sheet = new(FarSize);
        }

        var (fromCentre, fromSheet) = (spotlight.Centre, spotlight.Sheet);
        overlay.CancelTweens();
        overlay.Active = true;
        overlay.TweenValue(0, 1, Instance.focusTime, t =>
        {
            spotlight.Centre = Vector2.Lerp(fromCentre, ToCanvas(localPos), t);
            spotlight.Sheet = Vector2.Lerp(fromSheet, sizeDelta, t);
        }).Then(() => PlaceHand(spotlight));
    }

    // Placed once, as the spotlight comes to rest, beside what it points at and clear of the caption where it can be.
    static void PlaceHand(Spotlight spotlight)
    {
        var taken = TutorialRoom.Taken(pointedAt: spotlight.Centre);
        if (TutTextCanvas.Area is { } caption)
            taken.Add(caption);
        spotlight.PlaceHand(taken);
    }

    /// <summary>Design units are those of a screen of 9:18.</summary>
    public static Vector2 ToCanvas(Vector2 design) => design with { Y = design.Y * 16 / 18 };

    /// <summary>Makes a step the one that the next tap on the spotlight performs.</summary>
    public static void Await(string key, Action onTap)
    {
        doingFlag = key;
        Instance.waitingAction = onTap;
    }

    /// <summary>Switches the spotlight off and performs the waiting step.</summary>
    public static void Hide()
    {
        Instance.canvasGo?.CancelTweens();
        Instance.canvasGo?.Active = false;
        if (doingFlag is null || Instance.waitingAction is not { } action)
            return;

        Instance.waitingAction = null;
        action();
    }

    // The tap need not fall in the hole: the spotlight covers the whole screen, and any tap on it performs the waiting step.
    protected override void OnUpdate()
    {
        if (Shown is not null && (Pointer.WentDown || Keyboard.AnyWentDown))
            Hide();
    }

    [Resource(OverlayPath)]
    static Node BuildOverlay() => new Canvas("Tutorial focus", CanvasOrder.Tutorial, new Spotlight { Sheet = new(FarSize) });

    /// <summary>A named place for the spotlight, in design units.</summary>
    public readonly record struct Step(string name, Vector2 localPos, int size);
}
