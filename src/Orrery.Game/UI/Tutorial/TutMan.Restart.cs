namespace Orrery.Game.UI;

// A chain that was broken off is played again at the next start.
public sealed partial class TutMan
{
    const string NeedsResetKey = "IsNeedToResetTut";

    static readonly string[] ChainKeys =
    [
        UpgradeSun_TutKey, FocusGameplayMeteorPlanets_TutKey, ButtonManager_TutKey, TutAutoUpgrade_TutKey,
        TutFireEffectButton_TutKey, TutCompleteSunQuest_TutKey, TutBackToGameplay_TutKey, TutFocusExploreButton_TutKey,
        TutFocusNeighbor_TutKey, TutFocusAttackButtonAtChartScreen_TutKey, TutFocusRestore_TutKey,
        CanPressButtonGameplayMAIN_TutKey, CanPressButtonGameplay_TutKey, CanPressMeteorGameplay_TutKey,
    ];

    public static bool IsNeedToResetTut
    {
        get => Utilities.GetPlayerPrefsBool(NeedsResetKey);
        set => Utilities.SetPlayerPrefsBool(NeedsResetKey, value);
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

    protected override void OnDestroy() => ResetUnfinishedChain();

    // The one instance lasts from before the first scene to the end of the run, so a window closed at the language chooser
    // counts as well: the next start asks for the name at once, over the sun alone.
    static void ResetUnfinishedChain()
    {
        if (WasTut(TutFocusRestore_TutKey))
            return;

        IsNeedToResetTut = true;
        Array.ForEach(ChainKeys, SetNotWasTut);
        SetWasTut(HideGoWhenFirstEnterGame_TutKey);
    }
}
