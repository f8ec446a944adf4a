namespace Orrery.Game.Data;

/// <summary>The outside services that a build includes.</summary>
[Flags]
public enum OutsideServices
{
    None = 0,
    Ads = 1 << 0,
    NativeAds = 1 << 1,
    Purchases = 1 << 2,
    Facebook = 1 << 3,
    GameServices = 1 << 4,
    Analytics = 1 << 5,
    CrashReports = 1 << 6,
    Messaging = 1 << 7,
    Authentication = 1 << 8,
}

/// <summary>Fetches the core configuration once <see cref="Init"/> is called. The game never calls it.</summary>
public sealed class KyvServices : Singleton<KyvServices>
{
    public OutsideServices Included;
    public string UrlCoreConfig = Settings.ServiceConfigUrl;

    /// <summary>The packaged copy, for when the address gives nothing.</summary>
    public string? TextAssetCoreConfig;

    public bool RunsInBackground = true;
    public KyvCoreMobileInfo CoreMobileInfo = new();

    /// <summary>Raised with the configuration in force, and whether any was read.</summary>
    public static ref Action<KyvCoreMobileInfo, bool>? OnLoadConfigCompleted =>
        ref PerRun.Value<Action<KyvCoreMobileInfo, bool>?>(null);

    public void Init()
    {
        Application.RunsInBackground = RunsInBackground;
        if (StartRoutine(LoadConfig()).IsRunning)
            return;

        Log.Error("KyvServices Init could not start: its node is not shown.");
        Apply(success: false);
    }

    IEnumerator<Wait> LoadConfig()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(KyvConstants.AsyncGetDataFromUrl(UrlCoreConfig, TextAssetCoreConfig, text =>
        {
            if (text == "")
            {
                Apply(success: false);
            }
            else if (KyvConstants.ReadConfig<KyvCoreMobileInfo>(text) is { } config)
            {
                CoreMobileInfo = config;
                Apply(success: true);
            }
        }));
    }

    void Apply(bool success)
    {
        Log.Enabled = CoreMobileInfo.IsEnableLog;
        OnLoadConfigCompleted?.Invoke(CoreMobileInfo, success);
    }
}
