namespace Quellmark.Game.Services;

/// <summary>Shows, schedules and cancels local notifications. Where the platform has none, it does nothing.</summary>
public static class NotificationManager
{
    private static readonly DateTime EPOCH = DateTime.UnixEpoch;

    private static INotificationPlugin? _javaNotificationManager => Platform.Android.Notifications;

    public static void ShowNotification(int id, Notification notification)
    {
        if (notification.InPlugin is { } shown)
            _javaNotificationManager?.showNotification(id, shown);
    }

    /// <param name="interval">Milliseconds between repeats; -1 for none.</param>
    public static void ShowNotification(int id, Notification notification, DateTime triggerAt, long interval)
    {
        var milliseconds = (triggerAt.ToUniversalTime() - EPOCH).Ticks / TimeSpan.TicksPerMillisecond;
        if (notification.InPlugin is { } shown)
            _javaNotificationManager?.showNotification(id, shown, milliseconds, interval);
    }

    /// <param name="triggerIn">Milliseconds from now.</param>
    /// <param name="interval">Milliseconds between repeats; -1 for none.</param>
    public static void ShowNotification(int id, Notification notification, long triggerIn, long interval) =>
        ShowNotification(id, notification, Clock.Device.GetUtcNow().UtcDateTime.AddMilliseconds(triggerIn), interval);

    public static void Cancel(int id) => _javaNotificationManager?.cancel(id);

    public static void CancelAll() => _javaNotificationManager?.cancelAll();
}
