namespace Orrery.Game.Economy;

/// <summary>
/// Plays a rewarded video and runs the caller's action when it has been watched. What that grants is the caller's affair.
/// </summary>
public sealed class GoogleMobileAdsManager : Singleton<GoogleMobileAdsManager>
{
    Action? onAdRewarded;

    public GoogleMobileAdsManager() => IsPersistence = true;

    /// <summary>Never raised: a reward goes to the action of its request alone.</summary>
    public static event Action OnAdRewarded { add { } remove { } }

    public VideoService Service { get; } = new();

    /// <summary>
    /// Returns at once. A later request takes the place of this one, and at most one of its actions runs, once.
    /// </summary>
    /// <remarks>A video that is closed before its end ends the request, and nothing runs.</remarks>
    public void ShowRewardedVideo(Action? onAdRewarded)
    {
        AnalyticsManager.TrackWatchVideoAdsStart();
        this.onAdRewarded = onAdRewarded;
        if (Service.IsAvailable)
            Service.Show();
        else
            Log.Info("Video: none is available");
    }

    // Nothing is loaded ahead, and a request finds out for itself whether there is a video.
    public void LoadAdIfNeeded() { }

    public void RequestRewardedVideo() { }

    public bool IsRewardedVideoReady() => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            Init();
    }

    void Init()
    {
        Node.Add(Service);
        Service.ValidateIntegration();
        Service.Init(Settings.VideoAppKey, Attribution.DeviceId);
        Service.Opened += RewardedVideoAdOpenedEvent;
        Service.Closed += RewardedVideoAdClosedEvent;
        Service.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        Service.Started += RewardedVideoAdStartedEvent;
        Service.Ended += RewardedVideoAdEndedEvent;
        Service.Rewarded += RewardedVideoAdRewardedEvent;
        Service.ShowFailed += RewardedVideoAdShowFailedEvent;
        Service.Clicked += RewardedVideoAdClickedEvent;
    }

    static void RewardedVideoAdOpenedEvent() => Log.Info("Video: opened");

    static void RewardedVideoAvailabilityChangedEvent(bool canShowAd) => Log.Info($"Video: available {canShowAd}");

    static void RewardedVideoAdStartedEvent() => Log.Info("Video: started");

    static void RewardedVideoAdEndedEvent() => Log.Info("Video: ended");

    static void RewardedVideoAdShowFailedEvent(VideoError error) =>
        Log.Info($"Video: failed with {error.Code}, {error.Description}");

    static void RewardedVideoAdClickedEvent(VideoPlacement placement) => Log.Info($"Video: clicked {placement.RewardName}");

    void RewardedVideoAdClosedEvent(bool isFinished)
    {
        Log.Info("Video: closed");
        if (!isFinished)
            Finish(null);
    }

    // The count rises before the reward, so that a save that the reward makes holds it.
    void RewardedVideoAdRewardedEvent(VideoPlacement placement)
    {
        DataGameSave.dataLocal.WatchAds++;
        Finish(onAdRewarded);
        Log.Info($"Video: rewarded {placement.RewardAmount} {placement.RewardName}");
        AnalyticsManager.TrackWatchVideoAdsDone();
    }

    // The request ends first, since its action may make the next one.
    void Finish(Action? action)
    {
        onAdRewarded = null;
        action?.Invoke();
    }
}
