/*
 * Leads the player from the manager button through auto-upgrade and the fire effect to claiming
 * the sun's quest, then on to the Explore button. Each step pairs a method that checks its key and
 * sets the scene with a handler that marks the key, performs the control's action and starts the
 * next step. TutBackToGameplay has no handler and moves on by timer.
 */
namespace Orrery.Game.UI;

// The first upgrade, the first element and the sun's second level.
public sealed partial class TutGameplayScene
{
    public static void TutButtonManager()
    {
        const string key = TutMan.ButtonManager_TutKey;
        if (!Begin(key))
            return;

        PointAt(key, new(-154.7f, -736), Wide, TutButtonManager_OnPressedFocusButtonManager, far: true);
        // The sparkle starts at once, a second before PointAt is due to bring the spotlight.
        Hint(Screens.buttonUpgrade);
    }

    public static void TutButtonManager_OnPressedFocusButtonManager()
    {
        // Finish has to come before the next step starts: it clears doingFlag, which that step
        // sets again through PointAt. Run afterwards, it would wipe the new key, and the delayed
        // spotlight would not come on while the input stays locked.
        Finish(TutMan.ButtonManager_TutKey);
        Unhint(Screens.buttonUpgrade);
        TutAutoUpgrade();
    }

    public static void TutAutoUpgrade()
    {
        if (!Begin(TutMan.TutAutoUpgrade_TutKey))
            return;

        Screens.OnPressed_Manager();
        PointAt(TutMan.TutAutoUpgrade_TutKey, new(247, 279), Medium, TutAutoUpgrade_OnPressedFocus, far: true,
            hint: Screens.popupUpgrade.BtnAutoUp);
        Say("tut_focus_auto_upgrade", from: 0, until: 3);
    }

    public static void TutAutoUpgrade_OnPressedFocus()
    {
        Finish(TutMan.TutAutoUpgrade_TutKey);
        Unhint(Screens.popupUpgrade.BtnAutoUp);
        Screens.popupUpgrade.OnPressed_AutoUpgrade();
        TutFireEffectButton();
    }

    public static void TutFireEffectButton()
    {
        if (!Begin(TutMan.TutFireEffectButton_TutKey))
            return;

        PointAt(TutMan.TutFireEffectButton_TutKey, new(12, 152), Narrow, TutFireEffectButton_OnPressedFocus,
            hint: Screens.popupUpgrade.BtnFire);
        Say("tut_focus_fire_effect_button", from: 0, until: 3);
    }

    public static void TutFireEffectButton_OnPressedFocus()
    {
        Finish(TutMan.TutFireEffectButton_TutKey);
        Screens.popupUpgrade.OnPressPlanetEffects((int)TypePlanet.Fire);
        Unhint(Screens.popupUpgrade.BtnFire);
        // The two seconds start once no popup hides the gameplay scene, not at the tap.
        WhenInView(SceneName.Gameplay, () => After(2, TutCompleteSunQuest));
    }

    public static void TutCompleteSunQuest()
    {
        if (!Begin(TutMan.TutCompleteSunQuest_TutKey))
            return;

        Screens.OnPressed_Home();
        // When the chain is played again, the quest may have been claimed already, and there is no button to point at.
        if (PlayScenesManager.Instance.buttonClaim.Active)
            PointAt(TutMan.TutCompleteSunQuest_TutKey, new(-45, 507), Medium, TutCompleteSunQuest_OnPressedFocus,
                hint: PlayScenesManager.Instance.buttonClaim);
        else
            TutCompleteSunQuest_OnPressedFocus();
    }

    public static void TutCompleteSunQuest_OnPressedFocus()
    {
        Finish(TutMan.TutCompleteSunQuest_TutKey);
        PlayScenesManager.Instance.OnFinishQuest();
        Unhint(PlayScenesManager.Instance.buttonClaim);
        TutBackToGameplay();
    }

    public static void TutBackToGameplay()
    {
        if (!Begin(TutMan.TutBackToGameplay_TutKey))
            return;

        Say("tut_back_to_gameplay", from: 1, until: 5);
        // No tap is awaited here; the step counts as done after five seconds, as its caption
        // begins to fade.
        After(5, () =>
        {
            TutMan.SetWasTut(TutMan.TutBackToGameplay_TutKey);
            TutFocusExploreButton();
            Hint(Screens.buttonExplore);
        });
    }
}
