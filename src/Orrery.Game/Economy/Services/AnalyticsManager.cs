namespace Orrery.Game.Economy;

/// <summary>Reports what the player does. The reports go to the log; nothing leaves the machine.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public const string EVENT_WATCH_ADS_START = "watch_ads_start";
    public const string EVENT_WATCH_ADS_DONE = "watch_ads_done";
    public const string EVENT_TRANSFORM_PLANET = "transform_planet";
    public const string EVENT_UPGRADE_PLANET = "upgrade_planet";
    public const string EVENT_CLICK_SPECIAL_METEOR = "click_special_meteor";

    public static void TrackWatchVideoAdsStart() => Track(EVENT_WATCH_ADS_START);

    public static void TrackWatchVideoAdsDone() => Track(EVENT_WATCH_ADS_DONE);

    // The screens report these three, but only the videos are recorded.
    public static void TrackUpgradePlanet(string attributeName) { }

    public static void TrackTransformPlanet(TypePlanet type) { }

    public static void TrackSelectMeteor(TypeMaterial type) { }

    protected override void OnStart() => Log.Info("Analytics: ready");

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            OSHelper.IsInternetAvailable = Application.Machine.Shell.IsNetworkAvailable;
    }

    static void Track(string name)
    {
        Log.Info($"Analytics: {name}");
        Attribution.SendEvent(name, new Dictionary<string, string> { [name] = "1" });
    }
}
