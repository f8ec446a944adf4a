/*
 * Probes a page in an endless routine and offers the outcome through static members. OnStart hooks
 * up the banner and starts Probe, which sends a request, hands the reply to Record and waits out
 * the rest of Interval. Record updates the totals and the online state, then sets IsReady. Until
 * that is set, IsOnlinee, IsOfflinee and AvgRequestTimee throw, because they read through Ready.
 */
namespace Corvane;

/// <summary>Keeps asking one page whether the internet is there, and shows a banner while it is not. No scene has one.</summary>
public sealed class NetMan : SingletonPersistentStatic<NetMan>
{
    /// <summary>
    /// A redirect such as 302 still counts as online, while a 404 counts as offline although a
    /// server answered.
    /// </summary>
    const int FirstErrorStatus = 400;

    /// <summary>
    /// The 50 and 20 are measured against the design height: at twice that height they come to 100
    /// and 40.
    /// </summary>
    static readonly GuiRect BannerArea =
        new(0, Gui.Height * 50 / Gui.DesignHeight, Gui.Width, Gui.Height * 20 / Gui.DesignHeight);

    static readonly GuiStyle BannerLook =
        Utilities.CreateSimpleBackgroundBox(Palette.Red.WithAlpha(0.7f)) with { FontSize = Gui.LargeFontSize };

    double totalResponseTime;
    int totalRequests;

    /// <summary>Whether the first probe has finished.</summary>
    public static ref bool IsReady => ref PerRun.Value(false);

    /// <summary>The date of the first reply that bore one.</summary>
    public static ref DateTime Datee => ref PerRun.Value(DateTime.MinValue);

    public static bool IsOnlinee
    {
        get => Ready.IsOnline;
        set
        {
            // Setting needs a live instance but no finished probe, and the value holds only until
            // the next Record overwrites it.
            CheckInit();
            Instance.IsOnline = value;
        }
    }

    public static bool IsOfflinee => !IsOnlinee;

    public static double AvgRequestTimee =>
        Ready.totalRequests == 0 ? double.MinValue : Ready.totalResponseTime / Ready.totalRequests;

    /// <summary>The least time from the start of one probe to the start of the next.</summary>
    public float Interval { get; init; } = 1;

    /// <summary>The page to ask for. Without one, nothing is probed.</summary>
    public string Host { get; init; } = Settings.ConnectivityProbeUrl;

    public bool WarningWhenOffline { get; init; } = true;

    bool IsOnline { get; set; }

    static NetMan Ready
    {
        get
        {
            CheckInit();
            return IsReady ? Instance : throw new InvalidOperationException("need to check NetMan.IsReady before this!");
        }
    }

    protected override void OnStart()
    {
        Gui.Attach(this, DrawBanner);
        if (Host != "")
            StartRoutine(Probe());
    }

    static void Trace(params object[] parts)
    {
        if (DebugMan.Log_NetMan)
            Utilities.Log(Utilities.CreateLogContent(parts));
    }

    IEnumerator<Wait> Probe()
    {
        while (true)
        {
            Trace("NetMan is checking...");
            var sentAt = Clock.RealTime;
            var call = Http.Get(Host);
            yield return call;

            var elapsed = Clock.RealTime - sentAt;
            Record(call.Reply, elapsed);
            // With an Interval of 1, a reply after 0.3 s leaves 0.7 s to wait; after 1.4 s the
            // next request goes out at once.
            if (elapsed < Interval)
            {
                Trace(UtilityGame.Format("NetMan delays for next request: {0}s", Interval - elapsed));
                yield return Wait.Seconds(Interval - elapsed);
            }
        }
    }

    void Record(HttpReply reply, double elapsed)
    {
        // MinValue stands for "no date yet", so later replies are tried until one yields a date.
        if (Datee == DateTime.MinValue)
            Datee = Utilities.Parse(reply.Headers.GetValueOrDefault("Date"), DateTime.MinValue);

        totalRequests++;
        totalResponseTime += elapsed;
        IsOnline = reply is { IsNetworkError: false, Status: < FirstErrorStatus };
        // Must precede the Trace below: its arguments are built even when logging is off, and
        // AvgRequestTimee would throw on the first probe.
        IsReady = true;
        Trace($"NetMan result: {Utilities.ToInt(IsOnline)}",
            UtilityGame.Format("respone time: {0}s", elapsed), UtilityGame.Format("avg respone time: {0}s", AvgRequestTimee));
    }

    void DrawBanner(Gui gui)
    {
        // IsReady holds the banner back before the first result, when IsOnline is false only by
        // default.
        if (IsReady && WarningWhenOffline && !IsOnline)
            gui.Box(BannerArea, TextMan.Get("Internet Not Available!"), BannerLook);
    }
}
