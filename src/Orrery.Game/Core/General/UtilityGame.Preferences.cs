/*
 * Reads and writes player settings and the state of each day's gift in the preference store. No
 * value is cached here, so each read and write goes to the store. The keys and the numbers behind
 * the gift states are part of the saved data, and changing them would lose or misread what players
 * have stored.
 */
namespace Orrery.Game.Core;

/// <summary>How far a day's gift has come.</summary>
public enum DailyRewardStatusType
{
    /// <summary>
    /// Saved as its number, so new states belong at the end.
    /// </summary>
    WAITING,
    CAN_GET,
    RECEIVED,
}

// Values in the preference store.
public static partial class UtilityGame
{
    /// <summary>
    /// Keep the spelling as it is, since volumes are already saved under these exact keys.
    /// </summary>
    const string DailyGiftKey = "Daily_Gift_Day_Data_", MusicKey = "soungBgm", EffectsKey = "soungSe";

    public static bool CanSeeVideo
    {
        get => Utilities.GetPlayerPrefsBool("CanSeeVideo", true);
        set => Utilities.SetPlayerPrefsBool("CanSeeVideo", value);
    }

    public static bool IsVibrate
    {
        // Vibration is on unless 0 is stored, and on when nothing is.
        get => Prefs.GetInt("Vibrate", 1) != 0;
        set => Utilities.SetPlayerPrefsBool("Vibrate", value);
    }

    public static int RateGameState { get => Prefs.GetInt("click_rate"); set => Prefs.SetInt("click_rate", value); }

    public static string OldDateGiftData
    {
        get => Prefs.GetString("DAY_GIFT_SAVE");
        set => Prefs.SetString("DAY_GIFT_SAVE", value);
    }

    /// <summary>
    /// Each day has its own key: day 3 uses "Daily_Gift_Day_Data_3". The cast does not check that
    /// the stored number is a declared state.
    /// </summary>
    public static DailyRewardStatusType Get_Daily_Index_Can_Receive_reward(int day) =>
        (DailyRewardStatusType)Prefs.GetInt(DailyGiftKey + day);

    public static void Set_Daily_Index_Can_Receive_reward(int day, DailyRewardStatusType status) =>
        Prefs.SetInt(DailyGiftKey + day, (int)status);

    public static void SaveSoundBGM(float volume) => Prefs.SetFloat(MusicKey, volume);

    public static float GetSoundBGM(float defaultValue) => Prefs.GetFloat(MusicKey, defaultValue);

    public static void SaveSoundSE(float volume) => Prefs.SetFloat(EffectsKey, volume);

    public static float GetSoundSE(float defaultValue) => Prefs.GetFloat(EffectsKey, defaultValue);
}
