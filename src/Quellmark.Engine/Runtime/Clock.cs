namespace Quellmark.Engine;

/// <summary>Time as the host hands it in: real, and scaled by the game speed.</summary>
public static class Clock
{
    /// <summary>Straight shots move this far in time each frame; any more and they jump through a hit box.</summary>
    public const float FixedStep = 1f / 30;

    /// <summary>Turrets never settle once a scaled step reaches 0.1 s, so a slow frame counts as no more.</summary>
    public const float LongestFrame = 0.05f;

    // A float would lose whole frames after some hours of adding.
    private static double now;
    private static double realNow;

    /// <summary>The game speed. A change holds from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's duration in scaled seconds.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>This frame's real duration as the host measured it, not capped: for a clock of play, not for a rule.</summary>
    public static float UncappedRealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)now;

    public static float RealNow => (float)realNow;

    public static long Frame { get; private set; }

    /// <summary>The device's own calendar and uptime, which go on between frames. No rule of the game reads them.</summary>
    public static TimeProvider Device { get; set; } = TimeProvider.System;

    internal static void Advance(float seconds)
    {
        UncappedRealDelta = Math.Max(seconds, 0);
        RealDelta = Math.Min(UncappedRealDelta, LongestFrame);
        Delta = RealDelta * Scale;
        now += Delta;
        realNow += RealDelta;
        Frame++;
    }
}
