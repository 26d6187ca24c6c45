/*
 * Steps iterators across frames from one shared list. Start runs a routine to its first wait, and
 * RunAll, called once a frame after the clock has advanced, counts the waits down and resumes
 * those that are due. Stopping only marks a routine; RunAll later disposes its iterator and drops
 * it from the list.
 */
namespace Quellmark.Engine;

/// <summary>Work that goes on over several frames, until it ends, is stopped or its owner is destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;
    private float rest;
    private long lastFrame;

    private Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs the steps up to their first wait at once.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Runs the action once, that many scaled seconds from now.</summary>
    public static Routine After(float seconds, Action action, Component? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            // Even with zero seconds the action runs in the next frame at the earliest, never
            // inside this call.
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Stop() => IsRunning = false;

    internal static void RunAll()
    {
        // Counts by index because a step may start another routine, which lengthens the list
        // during the loop.
        for (var i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(static routine =>
        {
            // Disposing runs the finally blocks of an iterator that was stopped halfway.
            if (!routine.IsRunning)
                Guard.Run(routine.steps.Dispose);
            return !routine.IsRunning;
        });
    }

    private void Resume()
    {
        if (owner is { IsDestroyed: true })
            Stop();
        // A routine that has already stepped in this frame, such as one just started by another,
        // waits for the next.
        if (!IsRunning || lastFrame == Clock.Frame)
            return;

        // Time beyond the wait is not carried over: at 0.04 s a frame, a wait of 0.05 s ends after
        // 0.08 s.
        rest -= Clock.Delta;
        if (rest <= 0)
            Step();
    }

    private void Step()
    {
        lastFrame = Clock.Frame;
        try
        {
            if (steps.MoveNext())
                rest = steps.Current.ScaledSeconds;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
