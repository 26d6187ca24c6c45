/*
 * Checks how local pushes and notifications turn into calls on the Android bridge, and how the
 * delay until a push is worked out. The constructor installs a RecordingBridge that notes each
 * call as text, and TakeCalls returns what was noted since the last take. SetWednesday replaces
 * the global clock with one that stands still, so expected times can be exact to the millisecond.
 * It has to run before anything that computes a delay.
 */
using Microsoft.Extensions.Time.Testing;
using Quellmark.Desktop;

namespace Quellmark.Tests.ServicesTests;

public sealed class NotificationTests
{
    private static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    private readonly RecordingBridge bridge = new();
    private readonly LocalPushManager push;

    public NotificationTests()
    {
        // The node is made only for its side effect, as the reference is dropped at once.
        _ = new Node("AppMain");
        Platform.Android = bridge;
        push = LocalPushManager.GetInstance();
    }

    /// <summary>
    /// Week 0 means the next such time on any day, while 2, 3, 4 and 6 name Tuesday, Wednesday,
    /// Thursday and Saturday. A time already past moves on by a day or a week: 9:00 asked for on
    /// Wednesday at 10:00 with week 3 is 6 days and 23 hours away. Minutes may exceed 59, so 9 with
    /// 61 means 10:01.
    /// </summary>
    [FreshTheory]
    [InlineData("08:30:10", 9, 0, 0, "00:29:50")]
    [InlineData("09:00:10", 9, 0, 0, "23:59:50")]
    [InlineData("09:59:00", 9, 61, 0, "00:02:00")]
    [InlineData("10:00:00", 11, 0, 3, "01:00:00")]
    [InlineData("10:00:00", 9, 0, 3, "6.23:00:00")]
    [InlineData("10:00:00", 9, 0, 2, "5.23:00:00")]
    [InlineData("10:00:00", 11, 0, 2, "6.01:00:00")]
    [InlineData("10:00:00", 9, 0, 4, "23:00:00")]
    [InlineData("10:00:00", 10, 5, 6, "3.00:05:00")]
    public void TheDelayRunsToTheNextSuchTime(string onWednesday, int hour, int minute, int week, string delay)
    {
        SetWednesday(onWednesday);

        Assert.Equal(TimeSpan.Parse(delay).TotalMilliseconds, push.DelayTime(hour, minute, week));
    }

    [FreshFact]
    public void ARegistrationReachesThePluginWithTheStandardSettings()
    {
        var now = SetWednesday("10:00:00").ToUnixTimeMilliseconds();

        push.RegisterLocalPush(3, "title", "text", 11, 0);
        // From 10:00 to 11:00 is 3,600,000 ms, and a push without repetition passes -1 as its
        // interval.
        Assert.Equal(
            [
                "Create(title, text)",
                "enableSound(True)",
                "setVibrate(200 100 100 200 200 100)",
                "setLights(FFFF0000, 500, 500)",
                "setSticky(False)",
                "setWhen(0)",
                $"showNotification(3, {now + 3_600_000}, -1)",
            ],
            bridge.TakeCalls()
        );

        push.RegisterRepeatLocalPush(6, "title", "text", 10, 0, 4, 604_800_000);
        // Week 4 at 10:00 is Thursday, 24 hours or 86,400,000 ms ahead; the interval of
        // 604,800,000 ms is seven days.
        Assert.Equal($"showNotification(6, {now + 86_400_000}, 604800000)", bridge.TakeCalls()[^1]);

        push.RetisterTestPush();
        var calls = bridge.TakeCalls();
        Assert.Equal("Create(local 测试, 每隔十分钟发一次)", calls[0]);
        Assert.Equal($"showNotification(100, {now + 120_000}, 600000)", calls[^1]);
    }

    [FreshFact]
    public void TheOtherCallsArePassedOn()
    {
        var log = new LogRecord();
        var notification = new Notification("icon", "title", "text");
        notification.SetContentInfo("info");
        notification.SetNumber(4);
        notification.SetLargeIcon(new Column());
        notification.SetLargeIcon(new RenderTarget(1, 1));
        NotificationManager.ShowNotification(1, notification);
        NotificationManager.Cancel(1);
        push.SetLocalPush(100, true);
        push.SetLocalPush(2, false);
        push.SetLocalPush(100, false);

        // The render target adds no second setLargeIcon call, only the log line, and the
        // notification is still shown.
        Assert.Equal(
            [
                "Create(icon, title, text)",
                "setContentInfo(info)",
                "setNumber(4)",
                "setLargeIcon(FF010203 80FF0000 00000000, 1, 3)",
                "showNotification(1)",
                "cancel(1)",
                "cancelAll()",
            ],
            bridge.TakeCalls()
        );
        Assert.Equal(["Notification's large icon was not set because the texture is not readable."], log.All);
        Assert.Equal((true, false, true), (push.physical_get, push.physical_full, push.guild));
    }

    [FreshFact]
    public void OnTheDesktopNotificationsAndActivityEventsDoNothing()
    {
        var log = new LogRecord();
        // The bridge is swapped after push was obtained, so this also relies on the bridge being
        // looked up at each call.
        Platform.Android = new DesktopBridge();

        push.RetisterTestPush();
        push.CancelAllLocalPush();
        new Notification("title", "text").SetLargeIcon(new RenderTarget(1, 1));

        Assert.Equal("", HalcyraInterface.GetInstance().GetModelName());
        Assert.Empty(log.All);
    }

    private static DateTimeOffset SetWednesday(string time)
    {
        // 1 January 2025 is a Wednesday. The clock is given UTC together with a UTC+8 local zone,
        // so the delay must be reckoned in local time.
        var now = new DateTimeOffset(2025, 1, 1, 0, 0, 0, Zone) + TimeSpan.Parse(time);
        var clock = new FakeTimeProvider(now.ToUniversalTime());
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", Zone, null, null));
        Clock.Device = clock;
        return now;
    }

    private sealed class Column() : Texture("column", 1, 3)
    {
        /// <summary>
        /// The pixels are RGBA and reach the plugin as ARGB with alpha divided out: red 128 at
        /// alpha 128 becomes 80FF0000, and a fully transparent pixel stays zero.
        /// </summary>
        public override void ReadPixels(Action<ReadOnlySpan<byte>> take) =>
            take([1, 2, 3, 255, 128, 0, 0, 128, 0, 0, 0, 0]);
    }
}
