/*
 * Drives the shared TimerManager frame by frame and counts which callbacks fire and in what order.
 * Most tests use an empty game, call Init first and advance through Run, while the last uses a
 * started game that updates the timers as it steps. A timer is known by its callback, so
 * scheduling the same delegate again replaces its timer rather than adding one.
 */
namespace Quellmark.Tests.Game.Core;

public sealed class TimerTests
{
    // Fires on the fourth frame, clear of rounding at the third.
    private const float Period = 0.11f;

    // Thirty frames hold seven whole periods of four frames.
    private const int FiringsASecond = 7;

    [FreshFact]
    public void EveryTimerStillFiresBeyondThePoolsLimit()
    {
        using var game = TestGame.Empty();
        TimerManager.Instance.Init();
        // There are 88 more timers than the limit, and those must fire as often as the rest.
        var fired = new int[TimerManager.Max + 88];
        for (var i = 0; i < fired.Length; i++)
        {
            // Each callback needs its own copy, because the loop variable is shared and would have
            // moved on by the time it fires.
            var which = i;
            TimerManager.Instance.Schedule(Period, _ => fired[which]++);
        }

        Run(game, seconds: 1);

        Assert.All(fired, count => Assert.Equal(FiringsASecond, count));
    }

    [FreshFact]
    public void TimersFireInTheOrderOfSchedulingAndOneLeavingDuringAPassCostsNoOtherItsStep()
    {
        using var game = TestGame.Empty();
        TimerManager.Instance.Init();
        var fired = new List<string>();
        TimerManager.Instance.Once(Period, () => fired.Add("once"));
        TimerTickCallback? late = null;
        TimerManager.Instance.Schedule(
            Period,
            _ =>
            {
                fired.Add("schedules");
                // The delegate is made once and kept, since Contains could not find a new one made
                // at each firing.
                late ??= _ => fired.Add("late");
                if (!TimerManager.Instance.Contains(late))
                    TimerManager.Instance.Schedule(0, late);
            }
        );
        TimerManager.Instance.Schedule(Period, _ => fired.Add("third"));

        Run(game, frames: 4);
        Assert.Equal(["once", "schedules", "third"], fired);

        // The one scheduled during the pass waits for the next, and then fires every frame.
        Run(game, frames: 1);
        Assert.Equal(["once", "schedules", "third", "late"], fired);
    }

    [FreshFact]
    public void AScheduleReplacesTheCallbacksTimerAndAFailingOneStopsAlone()
    {
        using var game = TestGame.Empty();
        game.AllowsExceptions = true;
        TimerManager.Instance.Init();
        var (kept, failed) = (0, 0);
        TimerTickCallback keep = _ => kept++;
        TimerManager.Instance.Schedule(10, keep);
        // Replaces the ten-second timer of the same callback. The returned timer must be the one
        // still running at the end.
        var timer = TimerManager.Instance.Schedule(Period, keep);
        TimerManager.Instance.Schedule(
            Period,
            _ =>
            {
                failed++;
                // The exception ends this timer after one firing, is logged, and leaves the other
                // timer its full seven.
                throw new InvalidOperationException("boom");
            }
        );

        Run(game, seconds: 1);

        Assert.Equal(FiringsASecond, kept);
        Assert.Equal(1, failed);
        Assert.Contains("Timer stopped", game.Logged.Errors);
        Assert.True(timer.Running);
    }

    [FreshFact]
    public void GroupsPauseContinueAndGoTogether()
    {
        using var game = TestGame.Empty();
        TimerManager.Instance.Init();
        var counts = new int[2];
        TimerManager.Instance.Schedule(Period, _ => counts[0]++, groupId: 0, running: true);
        TimerManager.Instance.Schedule(Period, _ => counts[1]++, groupId: 7, running: true);
        // One frame passes before the pause, too short for a period, so group 7 has fired nothing
        // yet.
        Run(game, frames: 1);

        TimerManager.Instance.PauseTimerByGroup(7);
        Run(game, seconds: 1);
        Assert.Equal(0, counts[1]);

        TimerManager.Instance.ContinueTimerByGroup(7);
        // Without a group this removes the timer of group 0 only, and group 7 goes on to fire
        // seven times.
        TimerManager.Instance.DisposeAllTimer();
        var beforeGroup0 = counts[0];
        Run(game, seconds: 1);
        Assert.Equal(beforeGroup0, counts[0]);
        Assert.Equal(FiringsASecond, counts[1]);
    }

    [FreshFact]
    public void DelaysDueInOneFrameRunTheEnginesFirstThenTheTimersInTheOrderOfTheirScheduling()
    {
        using var game = TestGame.Start();
        var ran = new List<string>();
        TimerTickCallback keyed = timer =>
        {
            // Disposes of its own timer, so a repeating schedule fires only once here.
            TimerManager.Instance.Dispose(timer);
            ran.Add("scheduled again");
        };
        TimerManager.Instance.Schedule(Period, keyed);
        TimerManager.Instance.Once(Period, () => ran.Add("first"));
        TimerManager.Instance.Once(Period, () => ran.Add("second"));
        Routine.After(Period, () => ran.Add("engine"));
        // Scheduling the callback again moves it behind the two delays made since, so it runs last
        // although it was first.
        TimerManager.Instance.Schedule(Period, keyed);

        // The period ends within the fourth frame.
        game.Wait(3.0 / App.FrameRate);
        Assert.Empty(ran);
        game.Step();
        Assert.Equal(["engine", "first", "second", "scheduled again"], ran);
    }

    /// <summary>
    /// Steps the given frames plus the given seconds. Timers advance only through OnUpdate, which
    /// has to follow each step here, and calling it twice in a frame would make them run at double
    /// speed.
    /// </summary>
    private static void Run(TestGame game, double seconds = 0, int frames = 0)
    {
        for (var left = frames + (int)Math.Round(seconds * App.FrameRate); left > 0; left--)
        {
            game.Step();
            TimerManager.Instance.OnUpdate();
        }
    }
}
