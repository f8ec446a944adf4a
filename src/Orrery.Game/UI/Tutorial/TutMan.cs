namespace Orrery.Game.UI;

/// <summary>The tutorial's spotlight, which takes the player's next tap for the waiting step, and its restart after a broken chain.</summary>
public sealed partial class TutMan : SingletonPersistentStatic<TutMan>
{
    const string NeedsResetKey = "IsNeedToResetTut";
    const float FarSize = 51473;

    static readonly string[] ChainKeys =
    [
        UpgradeSun_TutKey, FocusGameplayMeteorPlanets_TutKey, ButtonManager_TutKey, TutAutoUpgrade_TutKey,
        TutFireEffectButton_TutKey, TutCompleteSunQuest_TutKey, TutBackToGameplay_TutKey, TutFocusExploreButton_TutKey,
        TutFocusNeighbor_TutKey, TutFocusAttackButtonAtChartScreen_TutKey, TutFocusRestore_TutKey,
        CanPressButtonGameplayMAIN_TutKey, CanPressButtonGameplay_TutKey, CanPressMeteorGameplay_TutKey,
    ];

    Node? canvasGo;

    /// <summary>What the next tap on the spotlight does.</summary>
    Action? waitingAction;

    public float focusTime { get; init; } = 0.5f;

    public static bool IsNeedToResetTut
    {
        get => Utilities.GetPlayerPrefsBool(NeedsResetKey);
        set => Utilities.SetPlayerPrefsBool(NeedsResetKey, value);
    }

    /// <summary>The spotlight, while it is on.</summary>
    public static Spotlight? Shown => IsInstanced && Instance.canvasGo is { Active: true } overlay ? (Spotlight)overlay.Children[0] : null;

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
        var overlay = Instance.canvasGo ??= Instance.Node.Add(Resources.Load<Node>("TutFocusCanvas"));
        var focusRect = (Spotlight)overlay.Children[0];
        if (setMax)
            (focusRect.Centre, focusRect.Sheet) = (default, new(FarSize));

        var (from, fromSize, to) = (focusRect.Centre, focusRect.Sheet, ToCanvas(localPos));
        overlay.CancelTweens();
        overlay.Active = true;
        overlay.TweenValue(0, 1, Instance.focusTime, t =>
            (focusRect.Centre, focusRect.Sheet) = (Vector2.Lerp(from, to, t), Vector2.Lerp(fromSize, sizeDelta, t)));
    }

    /// <summary>Design units are those of a screen of 9:18.</summary>
    public static Vector2 ToCanvas(Vector2 design) => design with { Y = design.Y * 16 / 18 };

    /// <summary>Makes a step the one that the next tap on the spotlight performs.</summary>
    public static void Await(string key, Action onTap) => (doingFlag, Instance.waitingAction) = (key, onTap);

    /// <summary>Switches the spotlight off and performs the waiting step.</summary>
    public static void Hide()
    {
        Instance.canvasGo?.CancelTweens();
        Instance.canvasGo?.Active = false;
        if (doingFlag is not null)
            Interlocked.Exchange(ref Instance.waitingAction, null)?.Invoke();
    }

    /// <summary>Counts the chain as done, for a player who went through it on another computer.</summary>
    public static void SkipChain()
    {
        IsNeedToResetTut = false;
        Array.ForEach([HideGoWhenFirstEnterGame_TutKey, .. ChainKeys], SetWasTut);
        DataHelper.SetBool(TextConstants.IsTutorial, true);
        Utilities.SetPlayerPrefsBool(PlanetController.FirstShotFlag, false);
    }

    // A crash runs no hook, so a chain that was begun and not finished is noticed here as well as at the end.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (WasTut(HideGoWhenFirstEnterGame_TutKey))
            ResetUnfinishedChain();
    }

    protected override void OnUpdate()
    {
        if (Shown is not null && (Pointer.WentDown || Keyboard.AnyWentDown))
            Hide();
    }

    protected override void OnDestroy() => ResetUnfinishedChain();

    static void ResetUnfinishedChain()
    {
        if (WasTut(TutFocusRestore_TutKey))
            return;

        IsNeedToResetTut = true;
        Array.ForEach(ChainKeys, SetNotWasTut);
        SetWasTut(HideGoWhenFirstEnterGame_TutKey);
    }

    [Resource("TutFocusCanvas")]
    static Node BuildOverlay() => new Canvas("Tutorial focus", CanvasOrder.Tutorial, new Spotlight { Sheet = new(FarSize) });

    /// <summary>A named place for the spotlight, in design units.</summary>
    public readonly record struct Step(string name, Vector2 localPos, int size);
}
