namespace Quellmark.Game.Services;

/// <summary>The Android package's plugin for local notifications (com.velmo.push).</summary>
public interface INotificationPlugin
{
    IPluginNotification Create(string contentTitle, string contentText);

    IPluginNotification Create(string smallIconResourceName, string contentTitle, string contentText);

    void showNotification(int id, IPluginNotification notification);

    /// <param name="triggerAt">Milliseconds since 1970 began, in UTC.</param>
    /// <param name="interval">Milliseconds between repeats; -1 for none.</param>
    void showNotification(int id, IPluginNotification notification, long triggerAt, long interval);

    void cancel(int id);

    void cancelAll();
}
