/*
 * Wraps the scaled game clock and converts dates to and from Unix milliseconds. Server time is not
 * polled: NowTime adds the local time elapsed since M_startTime to ServerStartTime, so the two
 * must be set as a pair.
 */
namespace Quellmark.Game.Core;

#pragma warning disable RS0030 // This class is about the wall clock.

/// <summary>The game's clock and speed, and dates as milliseconds since 1970.</summary>
public sealed class TimeControl
{
    public static TimeControl Instance { get; } = new();

    /// <summary>When the game started.</summary>
    public long Now { get; set; }

    public bool DoubleSpeed { get; set; }

    /// <summary>The local time at which the server's clock read <see cref="ServerStartTime"/>.</summary>
    public DateTime M_startTime { get; set; }

    public long ServerStartTime { get; set; }

    public void InitializeTimecontrol() => Now = ToUnixTime(DateTime.UtcNow);

    public float GetTime() => Clock.Now;

    public float GetRealTime() => Clock.RealNow;

    public float GetDeltaTime() => Clock.Delta;

    /// <summary>
    /// Takes the scale without the doubling: with DoubleSpeed on, 1 sets the clock to 2.
    /// </summary>
    public void SetTimeScale(float fScale) => Clock.Scale = DoubleSpeed ? fScale * 2 : fScale;

    public void ToggleDoubleSpeed()
    {
        // Works on the present scale, so a clock halted at 0 stays halted. The flag is read before
        // it flips.
        Clock.Scale *= DoubleSpeed ? 0.5f : 2;
        DoubleSpeed = !DoubleSpeed;
    }

    public long NowTime() => Milliseconds(DateTime.Now - M_startTime) + ServerStartTime;

    /// <summary>
    /// ToUniversalTime takes a date of unspecified kind as local time.
    /// </summary>
    public long ToUnixTime(DateTime date) => Milliseconds(date.ToUniversalTime() - DateTime.UnixEpoch);

    /// <summary>
    /// The whole-number division drops the milliseconds: 1999 becomes 1 second.
    /// </summary>
    public DateTime NowDateTime(double AddHours) =>
        new DateTime(1970, 1, 1).AddSeconds(NowTime() / 1000).AddHours(AddHours);

    private static long Milliseconds(TimeSpan span) => Convert.ToInt64(span.TotalMilliseconds);
}
