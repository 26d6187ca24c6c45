namespace Quellmark.Game.Services;

/// <summary>Schedules daily and weekly notifications by the device's local time.</summary>
public sealed class LocalPushManager : Component
{
    // Notification ids: stamina ("physical") at three times of day, and two guild events on each of two weekdays.
    public const int PHYSICAL_EVERY_DAY_9 = 1;
    public const int PHYSICAL_EVERY_DAY_12 = 2;
    public const int PHYSICAL_EVERY_DAY_21 = 3;
    public const int GUILD_TUES_1 = 4;
    public const int GUILD_TUES_2 = 5;
    public const int GUILD_THUR_1 = 6;
    public const int GUILD_THUR_2 = 7;

    private const long MinuteSeconds = 60;
    private const long HOUR_S = 60 * MinuteSeconds;
    private const long DAY_S = 24 * HOUR_S;
    private const long WEEK_S = 7 * DAY_S;

    private const int EveryDay = 0;
    private const long NoRepeat = -1;
    private const int BlinkMilliseconds = 500;

    private const int TestId = 100;
    private const int TestDelayMinutes = 2;
    private const long TestInterval = 10 * TimeSpan.MillisecondsPerMinute;

    private const int PhysicalGetSwitch = 1;
    private const int PhysicalFullSwitch = 2;
    private const int GuildSwitch = 3;
    private const int MasterSwitch = 100;

    private static LocalPushManager? _instance;

    // Nothing reads these.
    public bool physical_get { get; set; } = true;
    public bool physical_full { get; set; } = true;
    public bool guild { get; set; } = true;

    public static LocalPushManager GetInstance() => _instance ??= Stage.At("AppMain").Ensure<LocalPushManager>();

    public void RegisterLocalPush(int id, string title, string content, int hour, int minute) =>
        RegisterRepeatLocalPush(id, title, content, hour, minute, EveryDay, NoRepeat);

    /// <param name="week">From 1 for Monday to 6 for Saturday; 0 for whichever day comes first.</param>
    /// <param name="interval">Milliseconds between repeats.</param>
    public void RegisterRepeatLocalPush(
        int id,
        string title,
        string content,
        int hour,
        int minute,
        int week,
        long interval
    ) =>
        NotificationManager.ShowNotification(
            id,
            CreateNFC(title, content, hour, minute),
            DelayTime(hour, minute, week),
            interval
        );

    public void RetisterTestPush()
    {
        var now = Clock.Device.GetLocalNow();
        var minute = now.Minute + TestDelayMinutes;
        RegisterRepeatLocalPush(TestId, "local 测试", "每隔十分钟发一次", now.Hour, minute, EveryDay, TestInterval);
    }

    /// <summary>A notification with the game's sound, vibration and light. The time plays no part in it.</summary>
    public Notification CreateNFC(string title, string content, int hour, int minute)
    {
        var notification = new Notification(title, content);
        notification.EnableSound(true);
        notification.SetVibrate([200, 100, 100, 200, 200, 100]);
        notification.SetLights(Color.Red, BlinkMilliseconds, BlinkMilliseconds);
        notification.SetSticky(false);
        notification.SetWhen(0);
        return notification;
    }

    /// <summary>Milliseconds until that time of day next comes, on that weekday unless it is 0.</summary>
    public long DelayTime(int hour, int minute, int week)
    {
        var now = Clock.Device.GetLocalNow();
        var delay = (hour - now.Hour) * HOUR_S + (minute - now.Minute) * MinuteSeconds - now.Second;
        var isStillToCome = (now.Hour, now.Minute).CompareTo((hour, minute)) < 0;
        var days = week == EveryDay ? 0 : week - (int)now.DayOfWeek;
        if (days < 0 || days == 0 && !isStillToCome)
            delay += week == EveryDay ? DAY_S : WEEK_S;
        return (delay + days * DAY_S) * TimeSpan.MillisecondsPerSecond;
    }

    public void SetLocalPush(int type, bool state)
    {
        switch (type)
        {
            case PhysicalGetSwitch:
                physical_get = state;
                break;
            case PhysicalFullSwitch:
                physical_full = state;
                break;
            case GuildSwitch:
                guild = state;
                break;
            case MasterSwitch when !state:
                CancelAllLocalPush();
                break;
        }
    }

    public void CancelAllLocalPush() => NotificationManager.CancelAll();

    /// <summary>Does nothing: the game has no notifications of its own.</summary>
    public void RegisterPush() { }
}
