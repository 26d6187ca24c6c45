namespace Quellmark.Desktop;

/// <summary>
/// Drops the echo of a click. Some X servers deliver a synthetic click twice, the second within a fraction of a
/// millisecond of the first, which no finger can repeat; the game would take it for two presses of a button.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>Far quicker than any double click, far slower than an echo.</summary>
    public const ulong EchoNanoseconds = 2_000_000;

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
