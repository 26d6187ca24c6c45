namespace Quellmark.Desktop;

/// <summary>
/// Drops the echo of a click. Some X servers deliver a synthetic click twice, the second mostly within a fraction of a
/// millisecond of the first, which no finger can repeat; the game would take it for two presses of a button.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>
    /// Quicker than any double click, and slower than an echo. The time is when the window library read the click, so
    /// on a busy machine an echo trails it further: with twice as much work as cores, 32 of 137 came 2 to 11 ms late.
    /// </summary>
    public const ulong EchoNanoseconds = 25_000_000;

    private (ulong Time, Vector2 Point)? lastPress;
    private bool dropsRelease;

    /// <summary>Whether a press of the left button is the player's own.</summary>
    /// <param name="time">When the system saw it, in nanoseconds.</param>
    public bool TakesPress(ulong time, Vector2 point)
    {
        dropsRelease = lastPress is { } last && last.Point == point && time - last.Time < EchoNanoseconds;
        if (!dropsRelease)
            lastPress = (time, point);
        return !dropsRelease;
    }

    /// <summary>Whether a release of the left button ends a press that was taken.</summary>
    public bool TakesRelease()
    {
        var takes = !dropsRelease;
        dropsRelease = false;
        return takes;
    }
}
