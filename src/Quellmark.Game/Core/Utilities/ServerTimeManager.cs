namespace Quellmark.Game.Core;

/// <summary>The server's clock and calendar after one synchronisation. A game day begins at 05:00 in its zone.</summary>
public sealed class ServerTimeManager : Singleton<ServerTimeManager>
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>The server counts its seconds from 1999-12-31 00:00 UTC, which is this long after 1970 began.</summary>
    private const long ServerEpoch = 946598400;

    private const int DayChange = 5 * Hour;

    // The device's uptime at the synchronisation.
    private long localTime;

    public int ServerTime { get; private set; }

    /// <summary>Hours ahead of UTC.</summary>
    public int ServerZone { get; private set; }

    private static long Uptime => Clock.Device.GetTimestamp() / Clock.Device.TimestampFrequency;

    private long Now => Uptime - localTime + ServerTime;

    private DateTime GameDate => ToDate(Now - DayChange);

    public void SetServerTime(int servertime, int timezone) =>
        (ServerTime, ServerZone, localTime) = (servertime, timezone, Uptime);

    public int GetCurrentServerTime() => (int)Now;

    /// <summary>From 1 for Monday to 7 for Sunday.</summary>
    public int GetWeekDay()
    {
        var (year, month, day) = DateOnly.FromDateTime(GameDate);
        return CaculateWeekDay(year, month, day);
    }

    public int GetCurrentMonth() => GameDate.Month;

    /// <summary>The time until the game day changes, from "24:00:00" down.</summary>
    public string GetTodayLastTime()
    {
        var left = GetTodayLastSecond();
        return $"{left / Hour:00}:{left % Hour / Minute:00}:{left % Minute:00}";
    }

    public int GetTodayLastSecond() => SecondsLeftAt(Now);

    /// <summary>The server time at which the game day changes next.</summary>
    public int GetTodayTimeStamp()
    {
        var now = Now;
        return (int)(now + SecondsLeftAt(now));
    }

    /// <summary>The day of the month by the device's own calendar.</summary>
    public int GetClientDay() => Clock.Device.GetLocalNow().Day;

    /// <summary>Year, month, day, hour and minute of a server time, by the calendar of the server's zone.</summary>
    public int[] GetDataTimeInfo(int second)
    {
        var date = ToDate(second);
        return [date.Year, date.Month, date.Day, date.Hour, date.Minute];
    }

    private static int CaculateWeekDay(int y, int m, int d) =>
        new DateOnly(y, m, d).DayOfWeek is not DayOfWeek.Sunday and var day ? (int)day : 7;

    private int SecondsLeftAt(long second) => Day - (int)ToDate(second - DayChange).TimeOfDay.TotalSeconds;

    private DateTime ToDate(long second) =>
        DateTime.UnixEpoch + TimeSpan.FromSeconds(second + (long)ServerZone * Hour + ServerEpoch);
}
