namespace Orrery.Game.Economy;

/// <summary>What the service says that a video is worth. The game goes by its own offers.</summary>
public readonly record struct VideoPlacement(string RewardName, int RewardAmount);

/// <summary>Why a video could not be shown.</summary>
public readonly record struct VideoError(int Code, string Description);

/// <summary>The game's own rewarded video: a short interlude over everything, during which game time stands still.</summary>
public sealed partial class VideoService : Component
{
    public const float Seconds = 5;

    static readonly VideoPlacement Placement = new("interlude", 1);
    static readonly VideoError Busy = new(1, "a video is playing already");

    Node? screen;
    double endsAt;
    float gameSpeed;

    public event Action? Opened, Started, Ended;

    /// <summary>Tells whether the video had reached its end, in which case <see cref="Rewarded"/> follows.</summary>
    public event Action<bool>? Closed;

    public event Action<bool>? AvailabilityChanged;

    public event Action<VideoPlacement>? Rewarded, Clicked;

    public event Action<VideoError>? ShowFailed;

    public bool IsAvailable => screen is null;

    public void ValidateIntegration() => Log.Info("Video: the interludes are built in");

    /// <param name="appKey">Stays out of the log.</param>
    public void Init(string appKey, string userId) =>
        Log.Info($"Video: ready for user {userId}, {(appKey == "" ? "without" : "with")} an application key");

    public void Show()
    {
        if (!IsAvailable)
        {
            ShowFailed?.Invoke(Busy);
            return;
        }

        gameSpeed = Clock.Scale;
        Clock.Scale = 0;
        endsAt = Clock.RealTime + Seconds;
        screen = Node.Add(BuildScreen());
        ShowTimeLeft(Seconds);
        AvailabilityChanged?.Invoke(false);
        Opened?.Invoke();
        Started?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (IsAvailable)
            return;

        if (Clock.RealTime < endsAt)
        {
            ShowTimeLeft((float)(endsAt - Clock.RealTime));
            return;
        }

        Ended?.Invoke();
        Close(isFinished: true);
        Rewarded?.Invoke(Placement);
    }

    void Close(bool isFinished)
    {
        screen?.Hidden().Destroy();
        screen = null;
        Clock.Scale = gameSpeed;
        AvailabilityChanged?.Invoke(true);
        Closed?.Invoke(isFinished);
    }
}
