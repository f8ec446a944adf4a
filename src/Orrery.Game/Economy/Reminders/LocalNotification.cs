namespace Orrery.Game.Economy;

/// <summary>A notification that waits for its time.</summary>
public sealed record ScheduledNotification(int Id, string Title, string Message, DateTime DueUtc);

/// <summary>A service that shows notifications when they fall due.</summary>
public interface INotificationScheduler
{
    /// <summary>Takes the place of one with the same id.</summary>
    void Schedule(ScheduledNotification notification);

    void CancelAll();
}

/// <summary>The game's way to the notification scheduler.</summary>
public static class LocalNotification
{
    static ref INotificationScheduler? Scheduler => ref PerRun.Value<INotificationScheduler?>(null);

    public static void Init(INotificationScheduler scheduler) => Scheduler = scheduler;

    /// <summary>Schedules a notification. It is shown once, whatever <paramref name="isRepeat"/> says.</summary>
    public static void PushLocal(int id, string title, string message, long seconds, bool isRepeat) =>
        Scheduler?.Schedule(new(id, title, message, Clock.UtcNow.AddSeconds(seconds)));

    public static void Cancel() => Scheduler?.CancelAll();
}
