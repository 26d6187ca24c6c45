/*
 * Checks that ServerTimeManager keeps the server's time going by the device clock and counts days
 * from five o'clock in the server's zone.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quellmark.Tests.CoreTests;

public sealed class ServerTimeTests
{
    [FreshTheory]
    [InlineData("2024-01-01T05:00:00+08:00", 1, 1, "24:00:00", 86400)]
    [InlineData("2024-02-29T05:00:01+08:00", 4, 2, "23:59:59", 86399)]
    [InlineData("2024-10-01T04:59:59-03:00", 1, 9, "00:00:01", 1)]
    [InlineData("2040-07-01T19:54:53+08:00", 7, 7, "09:05:07", 32707)]
    public void TheGameDayChangesAtFiveInTheServersZone(string moment, int weekDay, int month, string left, int seconds)
    {
        var (device, server) = (new FakeTimeProvider(), ServerTimeManager.Instance);
        Clock.Device = device;
        var date = DateTimeOffset.Parse(moment);
        // Server time counts seconds from the end of 1999, so even 2040 fits an int.
        var now = (int)(date - DateTimeOffset.Parse("1999-12-31T00:00:00Z")).TotalSeconds;

        server.SetServerTime(now - 10, date.Offset.Hours);
        device.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal((now, now + seconds), (server.GetCurrentServerTime(), server.GetTodayTimeStamp()));
        Assert.Equal((weekDay, month), (server.GetWeekDay(), server.GetCurrentMonth()));
        Assert.Equal((left, seconds), (server.GetTodayLastTime(), server.GetTodayLastSecond()));
        // Calendar fields are not shifted by the five hours: the third case gives October here
        // though its game month is 9.
        Assert.Equal([date.Year, date.Month, date.Day, date.Hour, date.Minute], server.GetDataTimeInfo(now));
    }
}
