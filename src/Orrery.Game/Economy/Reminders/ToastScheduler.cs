namespace Orrery.Game.Economy;

/// <summary>Stands in for the device's notifications: one that falls due while the game is running shows as a toast.</summary>
public sealed class ToastScheduler : Component, INotificationScheduler
{
    readonly List<ScheduledNotification> scheduled = [];

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public void Schedule(ScheduledNotification notification)
    {
        scheduled.RemoveAll(other => other.Id == notification.Id);
        scheduled.Add(notification);
    }

    public void CancelAll() => scheduled.Clear();

    protected override void OnUpdate()
    {
        if (scheduled.Find(static notification => notification.DueUtc <= Clock.UtcNow) is not { } due)
            return;

        scheduled.Remove(due);
        // The game's fonts have no emoji.
        var message = string.Concat(due.Message.Where(character => !char.IsSurrogate(character))).TrimEnd();
        Toast.Instance.showToastOnUiThread($"{due.Title}\n{message}");
    }
}
