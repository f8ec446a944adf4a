using System.Globalization;

namespace Orrery.Game.UI;

// Out to the first battle and back, and the pointers to the modes that open later.
public sealed partial class TutGameplayScene
{
    public static void TutFocusExploreButton()
    {
        if (Begin(TutMan.TutFocusExploreButton_TutKey))
            PointAt(TutMan.TutFocusExploreButton_TutKey, new(319, -735), Medium, TutFocusExploreButton_OnPressedFocus);
    }

    public static void TutFocusExploreButton_OnPressedFocus()
    {
        Screens.OnPressed_Explore();
        Unhint(Screens.buttonExplore);
        Finish(TutMan.TutFocusExploreButton_TutKey);
        TutMan.SetWasTut(TutMan.CanPressButtonGameplay_TutKey);
        TutFocusNeighbor();
    }

    public static void TutFocusNeighbor()
    {
        if (!Begin(TutMan.TutFocusNeighbor_TutKey))
            return;

        PointAt(TutMan.TutFocusNeighbor_TutKey, new(-191, 238), Medium, TutFocusNeighbor_OnPressedFocus);
        Say("tut_focus_neighbor", from: 1, until: 4);
    }

    public static void TutFocusNeighbor_OnPressedFocus()
    {
        Finish(TutMan.TutFocusNeighbor_TutKey);
        Scenes.ChangeScene(SceneName.Neightbor);
        // Loading the scene switches the input on, so the next step takes its lock afterwards.
        Scene.Loaded += Continue;

        static void Continue(string scene)
        {
            Scene.Loaded -= Continue;
            TutFocusAttackButtonAtChartScreen();
        }
    }

    public static void TutFocusAttackButtonAtChartScreen()
    {
        const string key = TutMan.TutFocusAttackButtonAtChartScreen_TutKey;
        if (Begin(key))
            PointAt(key, new(284, 514), Narrow, TutFocusAttackButtonAtChartScreen_OnPressedFocus, scene: SceneName.Neightbor);
    }

    public static void TutFocusAttackButtonAtChartScreen_OnPressedFocus()
    {
        Finish(TutMan.TutFocusAttackButtonAtChartScreen_TutKey);
        After(2, () =>
        {
            if (!int.TryParse(NeighborSystem.firstRowUserID, CultureInfo.InvariantCulture, out var opponent))
            {
                Unlock();
                return;
            }

            Scene.Loaded += HomeAfterTheBattle;
            GameManager.Instance.Revenge(opponent, failAction: () =>
            {
                Scene.Loaded -= HomeAfterTheBattle;
                Unlock();
            });
        });

        // The next step waits at home for the planets that the battle cost, so that is where the battle leads.
        static void HomeAfterTheBattle(string scene)
        {
            Scene.Loaded -= HomeAfterTheBattle;
            if (scene == nameof(SceneName.Battle))
                Scenes.LastScene = SceneName.Gameplay;
        }
    }

    /// <summary>Every countdown of a destroyed planet calls this once a second.</summary>
    public static void TutFocusRestore()
    {
        if (!TutMan.WasTut(TutMan.TutFocusAttackButtonAtChartScreen_TutKey) || TutMan.WasTut(TutMan.TutFocusRestore_TutKey))
            return;

        Screens.OnPressed_Home();
        Lock();
        TutMan.SetWasTut(TutMan.TutFocusRestore_TutKey);
        PointAt(TutMan.TutFocusRestore_TutKey, new(-150, 527), Narrow, TutFocusRestore_OnPressedFocus);
        Say("tut_focus_restore", from: 1, until: 4);
    }

    public static void TutFocusRestore_OnPressedFocus()
    {
        Finish(TutMan.TutFocusRestore_TutKey);
        Unlock();
        // The spotlight lies on the first row, whichever of several countdowns ticked last.
        var firstRow = SpaceManager.InstanceOrNull?.restoreTimeItems.Find(row => row.Active)?.Skip;
        (firstRow ?? PlanetController.skipButtonRestore.OrNull())?.Clicked?.Invoke();
    }

    public static void FocusBigButtonMeteor() =>
        PointAtMode(TutMan.FocusBigButtonMeteor_TutKey, fromLevel: 3, new(154, -343), FocusBigButtonMeteor_OnPressedFocus);

    public static void FocusBigButtonMeteor_OnPressedFocus()
    {
        Finish(TutMan.FocusBigButtonMeteor_TutKey);
        Unlock();
        MeteorBelt.isMeteorFall = false;
        GameManager.meteorBeltLevel = 1;
        SceneSystem.Instance.OrNull()?.SwitchToMeteorScene();
    }

    public static void FocusBigButtonBlackHole() =>
        PointAtMode(TutMan.FocusBigButtonBlackHole_TutKey, fromLevel: 4, new(-196, -228), FocusBigButtonBlackHole_OnPressedFocus);

    public static void FocusBigButtonBlackHole_OnPressedFocus()
    {
        Finish(TutMan.FocusBigButtonBlackHole_TutKey);
        Unlock();
        SceneSystem.Instance.OrNull()?.OnPressed_Blackhole();
    }

    // A step that is skipped leaves the input alone: the other of the two may have locked it.
    static void PointAtMode(string key, int fromLevel, Vector2 place, Action onTap)
    {
        if (!TutMan.WasTut(key) && DataGameSave.dataServer.level >= fromLevel && Begin(key))
            PointAt(key, place, Medium, onTap);
    }
}
