/*
 * Keeps the tutorial's progress: a stored boolean for each key, and in doingFlag the key of the
 * step now waiting. TutGameplayScene checks WasTut before it begins a step and calls SetWasTut
 * when the step is over. Await sets doingFlag, Finish clears it, and a delayed spotlight stays off
 * if the key has changed meanwhile.
 */
namespace Orrery.Game.UI;

// Which steps are done, and which one waits for a tap.
public sealed partial class TutMan
{
    /// <summary>
    /// The value is the constant's own name, and it goes into the stored key, as in
    /// "WasTut-UpgradeSun_TutKey". Renaming a constant therefore makes its step count as not done
    /// for existing players.
    /// </summary>
    public const string HideGoWhenFirstEnterGame_TutKey = nameof(HideGoWhenFirstEnterGame_TutKey);
    public const string UpgradeSun_TutKey = nameof(UpgradeSun_TutKey);
    public const string FocusGameplayMeteorPlanets_TutKey = nameof(FocusGameplayMeteorPlanets_TutKey);
    public const string ButtonManager_TutKey = nameof(ButtonManager_TutKey);
    public const string TutAutoUpgrade_TutKey = nameof(TutAutoUpgrade_TutKey);
    public const string TutFireEffectButton_TutKey = nameof(TutFireEffectButton_TutKey);
    public const string TutCompleteSunQuest_TutKey = nameof(TutCompleteSunQuest_TutKey);
    public const string TutBackToGameplay_TutKey = nameof(TutBackToGameplay_TutKey);
    public const string TutFocusExploreButton_TutKey = nameof(TutFocusExploreButton_TutKey);
    public const string TutFocusNeighbor_TutKey = nameof(TutFocusNeighbor_TutKey);
    public const string TutFocusAttackButtonAtChartScreen_TutKey = nameof(TutFocusAttackButtonAtChartScreen_TutKey);
    public const string TutFocusRestore_TutKey = nameof(TutFocusRestore_TutKey);
    public const string FocusBigButtonMeteor_TutKey = nameof(FocusBigButtonMeteor_TutKey);
    public const string FocusBigButtonBlackHole_TutKey = nameof(FocusBigButtonBlackHole_TutKey);
    public const string TutHandBlackHole_TutKey = nameof(TutHandBlackHole_TutKey);
    public const string CanPressButtonGameplay_TutKey = nameof(CanPressButtonGameplay_TutKey);
    public const string CanPressMeteorGameplay_TutKey = nameof(CanPressMeteorGameplay_TutKey);
    public const string CanPressButtonGameplayMAIN_TutKey = nameof(CanPressButtonGameplayMAIN_TutKey);

    const string DonePrefix = "WasTut-";

    /// <summary>The key of the step that waits for the player's tap, if one does.</summary>
    public static ref string? doingFlag => ref PerRun.Value<string?>(null);

    public static bool WasTut(string name) => Utilities.GetPlayerPrefsBool(DonePrefix + name);

    public static void SetWasTut(string name) => Utilities.SetPlayerPrefsBool(DonePrefix + name, true);

    /// <summary>
    /// Lets a step run again: ResetUnfinishedChain applies it to all of ChainKeys, and OnStart to
    /// the birth's key before it asks for the name.
    /// </summary>
    public static void SetNotWasTut(string name) => Utilities.SetPlayerPrefsBool(DonePrefix + name, false);
}
