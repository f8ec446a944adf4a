/*
 * Keeps the home scene's current screen in modeExplore and moves everything to match. Each
 * OnPressed method checks its own conditions and then calls SwitchTo, which slides the sheets that
 * Screen registered, moves the camera rig, sets the camera's size and marks the button. Screens
 * and bottom bar must exist before OnStart, which tries to return to the screen last used. Whether
 * the bar is raised is tracked apart from this, in isShowing.
 */
namespace Orrery.Game.UI;

/// <summary>Slides the home scene's four screens, which lie side by side, so that one is in view.</summary>
public sealed partial class UIMultiScreenCanvasMan : Component
{
    /// <summary>The four screens.</summary>
    public enum Mode { Upgrade, Gameplay, Explore, Event }

    public const int EventLevel = 5;

    const float SlideSeconds = 0.3f;
    const float CanvasSpacing = 1800, WorldSpacing = 180;
    const float defaultOrtho = 80;
    const float showPosY = 0, hidePosY = -200;

    /// <summary>The screens from left to right.</summary>
    static readonly Mode[] Order = [Mode.Upgrade, Mode.Gameplay, Mode.Event, Mode.Explore];

    public readonly PopupUpgradePlanet popupUpgrade = new();
    public readonly EventScroller eventScroller = new();

    /// <summary>Carries the camera away from the system, so that the world and all its effects slide as one.</summary>
    public readonly Node cameraRig = new("Camera rig");

    readonly List<(Element Sheet, Mode Screen)> itemUI = [];

    public static ref Mode modeExplore => ref PerRun.Value(Mode.Gameplay);

    /// <summary>The switcher of the home scene; none in any other.</summary>
    public static ref UIMultiScreenCanvasMan? Instance => ref PerRun.Value<UIMultiScreenCanvasMan?>(null);

    /// <summary>Whether the bottom bar is raised.</summary>
    public static ref bool isShowing => ref PerRun.Value(true);

    /// <summary>Makes a screen, as large as the canvas. The two bars lie over its top and bottom.</summary>
    public Element Screen(Mode screen, Element content)
    {
        // Sheets are laid out around Gameplay at 0: Upgrade at -1800, Event at 1800 and Explore at
        // 3600.
        var sheet = new Element($"{screen} screen", content).Fill().At(Steps(Mode.Gameplay, screen) * CanvasSpacing, 0);
        itemUI.Add((sheet, screen));
        return sheet;
    }

    public void OnPressed_Manager()
    {
        // The list pattern also ends the call when ListSpace is empty or its first entry has no
        // planet, so first is certain to be there below.
        if (!HasReached(TutMan.ButtonManager_TutKey) || modeExplore == Mode.Upgrade
            || SpaceManager.Instance.ListSpace is not [{ Planet: { } first }, ..])
            return;

        // A selection that is still alive is kept; only a missing one falls back to the first
        // planet.
        if (!SpaceManager.Instance.PlanetSelect.IsAlive())
            SpaceManager.Instance.PlanetSelect = first;
        popupUpgrade.OnSwitchedToUpgradeScreen();
        SwitchTo(Mode.Upgrade);
    }

    public void OnPressed_Home()
    {
        if (modeExplore == Mode.Gameplay)
            return;

        SwitchTo(Mode.Gameplay);
        if (GameManager.needToSaveData)
            DataGameSave.Save();
    }

    public void OnPressed_Explore()
    {
        if (!HasReached(TutMan.TutFocusExploreButton_TutKey) || modeExplore == Mode.Explore)
            return;

        SwitchTo(Mode.Explore);
        TutGameplayScene.FocusBigButtonMeteor();
        TutGameplayScene.FocusBigButtonBlackHole();
    }

    public void OnPressed_Event()
    {
        if (!TutMan.WasTut(TutMan.CanPressButtonGameplay_TutKey) || DataGameSave.dataServer.level < EventLevel
            || modeExplore == Mode.Event)
            return;

        SwitchTo(Mode.Event);
        eventScroller.OnSwitchedToEventScreen();
    }

    public void Show() => RaiseBar(true);

    public void Hide() => RaiseBar(false);

    protected override void OnCreate()
    {
        Instance = this;
        // The value belongs to the run, not to this component, so it is reset to the screen at
        // which the sheets are built.
        modeExplore = Mode.Gameplay;
        isShowing = true;
    }

    protected override void OnStart()
    {
        CheckUnlockEventBtn();
        // Needed before the return below, because OnPressed_Home does nothing when Gameplay is
        // already current and the other handlers may refuse, which would leave no button marked.
        MarkSelected();
        // Going through the handlers applies their conditions again: a last screen of Event below
        // EventLevel leaves the player on Gameplay.
        Action returnToLastScreen = GameManager.lastGameplayMode switch
        {
            Mode.Upgrade => OnPressed_Manager,
            Mode.Explore => OnPressed_Explore,
            Mode.Event => OnPressed_Event,
            _ => OnPressed_Home,
        };
        returnToLastScreen();
    }

    protected override void OnDestroy()
    {
        // Another switcher may have registered itself by now, and its entry must stay.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// True during the step as well as after it, so that the tutorial can have the player press the
    /// very button it explains.
    /// </summary>
    static bool HasReached(string tutorialStep) => TutMan.doingFlag == tutorialStep || TutMan.WasTut(tutorialStep);

    /// <summary>
    /// Signed distance by Order, not by enum value, since the enum has Explore before Event.
    /// Upgrade to Explore gives 3, Explore to Gameplay gives -2.
    /// </summary>
    static int Steps(Mode from, Mode to) => Array.IndexOf(Order, to) - Array.IndexOf(Order, from);

    static void Slide(Node node, float x)
    {
        node.CancelTweens();
        node.MoveLocalXTo(x, SlideSeconds).Eased(Ease.OutCubic);
    }

    void SwitchTo(Mode mode)
    {
        MenuAnimation.Instance.OrNull()?.CloseMenu();
        // Distances count from the new screen, which therefore lands at 0. For Explore, the
        // Gameplay sheet goes to -3600.
        foreach (var (sheet, screen) in itemUI)
            Slide(sheet, Steps(mode, screen) * CanvasSpacing);
        // The camera moves instead of the world, so its sign is the reverse of the sheets': 360
        // for Explore, -180 for Upgrade.
        Slide(cameraRig, Steps(Mode.Gameplay, mode) * WorldSpacing);

        GameManager.lastGameplayMode = modeExplore = mode;
        if (mode == Mode.Gameplay)
            CameraManager.Instance.SetSize();
        else
            CameraManager.Instance.MainCamera.Size = defaultOrtho;
        MarkSelected();
    }

    void RaiseBar(bool raised)
    {
        if (isShowing == raised)
            return;

        // Records the goal before the bar arrives, so a repeated call in the meantime starts no
        // second tween.
        isShowing = raised;
        panelFather.MoveLocalYTo(raised ? showPosY : hidePosY, SlideSeconds).Eased(Ease.Spring);
    }
}
