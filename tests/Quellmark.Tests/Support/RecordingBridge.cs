/*
 * Plays the Android side for a test. A single object serves as bridge, asset copy, plugin and
 * notification, so calls through these interfaces land in one list in their true order. The
 * methods pass their arguments to Note, which adds a line and returns the object itself, ready to
 * be handed out as the thing just created. A test acts and then reads the lines with TakeCalls.
 */
using System.Runtime.CompilerServices;

namespace Quellmark.Tests.Support;

/// <summary>An Android package that writes down each call, as "name(argument, argument)".</summary>
public sealed class RecordingBridge : IAndroidBridge, IAssetCopy, INotificationPlugin, IPluginNotification
{
    private readonly List<string> calls = [];

    public INotificationPlugin Notifications => this;

    public float CopyProgress { get; set; }

    /// <summary>The calls since this was last asked.</summary>
    public string[] TakeCalls()
    {
        // The copy must come before Clear, which empties the same list.
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    public void copyTextToClipboard(string text) => Note([text]);

    public void GetGameEvent(int type, string data) => Note([type, data]);

    public IAssetCopy BindAssetCopy(string className) => Note([className]);

    public bool copyFile(string assetName, string destination)
    {
        Note([assetName, destination]);
        return true;
    }

    public float GetPercent() => Note([]).CopyProgress;

    public IPluginNotification Create(string contentTitle, string contentText) => Note([contentTitle, contentText]);

    public IPluginNotification Create(string icon, string title, string text) => Note([icon, title, text]);

    /// <summary>
    /// The notification is this same object, so only the id is noted; its texts already stand in
    /// the line for Create.
    /// </summary>
    public void showNotification(int id, IPluginNotification notification) => Note([id]);

    public void showNotification(int id, IPluginNotification notification, long triggerAt, long interval) =>
        Note([id, triggerAt, interval]);

    public void cancel(int id) => Note([id]);

    public void cancelAll() => Note([]);

    public void setWhen(long time) => Note([time]);

    /// <summary>
    /// Joined by hand, since an array's own text is only its type name.
    /// </summary>
    public void setVibrate(long[] pattern) => Note([string.Join(' ', pattern)]);

    public void setLights(int argb, int onMs, int offMs) => Note([$"{argb:X8}", onMs, offMs]);

    public void setSticky(bool sticky) => Note([sticky]);

    public void enableSound(bool enable) => Note([enable]);

    public void setContentInfo(string contentInfo) => Note([contentInfo]);

    public void setNumber(int number) => Note([number]);

    public void setLargeIcon(int[] colors, int width, int height) =>
        Note([string.Join(' ', colors.Select(color => $"{color:X8}")), width, height]);

    /// <summary>
    /// The compiler fills in the name of the calling member, so Note has to be called directly from
    /// the method it records: cancel(7) gives "cancel(7)" and cancelAll() gives "cancelAll()".
    /// </summary>
    private RecordingBridge Note(object[] arguments, [CallerMemberName] string name = "")
    {
        calls.Add($"{name}({string.Join(", ", arguments)})");
        return this;
    }
}
