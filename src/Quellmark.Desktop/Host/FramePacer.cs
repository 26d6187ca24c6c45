using System.Diagnostics;

namespace Quellmark.Desktop;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan last;

    /// <summary>Returns when the next frame is due, with the seconds since the one before.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counting from when a frame was due makes up for oversleeping; a late frame is not caught up with.
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var rest = due - watch.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        else
            due -= rest;

        var before = last;
        last = watch.Elapsed;
        return (float)(last - before).TotalSeconds;
    }
}
