namespace Quellmark.Game.Data;

/// <summary>The time as the legacy records keep it: whole seconds since 2010 began.</summary>
internal static class LegacyClock
{
    private static readonly DateTimeOffset Epoch = new(2010, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static int Now => (int)(Clock.Device.GetUtcNow() - Epoch).TotalSeconds;

    /// <summary>What is left of a wait; negative once it is over.</summary>
    public static long Left(int start, int seconds) => (long)start + seconds - Now;
}
