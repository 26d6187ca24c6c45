using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quellmark.Tests.Support;

/// <summary>Waits for other threads, however busy the machine is. Only a failing test meets the limit.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <param name="step">Runs again and again meanwhile.</param>
    public static void Holds(
        Func<bool> condition,
        Action? step = null,
        [CallerArgumentExpression(nameof(condition))] string wording = ""
    )
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(1))
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Limit, $"Never came true: {wording}");
            step?.Invoke();
        }
    }

    /// <summary>Runs frames in which no time passes, so that a slow machine sets off no time-out.</summary>
    public static void InSomeFrame(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string wording = ""
    ) => Holds(condition, () => App.RunFrame(0), wording);
}
