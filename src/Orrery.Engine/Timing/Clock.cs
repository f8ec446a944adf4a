namespace Orrery.Engine.Timing;

/// <summary>Time as the run sees it, in seconds. Every frame is <see cref="Step"/> long, on any display.</summary>
public static class Clock
{
    public const float Step = 1f / 60;

    static FrameTime Time => Runtime.Current.Time;

    public static long Frame => Time.Frame;

    /// <summary>The game time of this frame: <see cref="Step"/> times <see cref="Scale"/>.</summary>
    public static float DeltaTime => Time.Delta;

    public static float RealDeltaTime => Time.RealDelta;

    public static double GameTime => Time.Game;

    /// <summary>Time since the start, whatever the time scale.</summary>
    public static double RealTime => Time.Real;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(0, value);
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Application.Machine.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Application.Machine.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's time zone. Convert with this, never with the process's own.</summary>
    public static TimeZoneInfo Zone => Application.Machine.Clock.LocalTimeZone;
}
