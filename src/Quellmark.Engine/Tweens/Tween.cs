namespace Quellmark.Engine;

/// <summary>Moves one value of its node from one end to the other over time.</summary>
public abstract class Tween : Component, ITicking
{
    private float time;

    /// <summary>What a tween does at its end.</summary>
    public enum Ending
    {
        Stop,
        Loop,
        PingPong,
    }

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    /// <summary>When set, it maps the share of the time to the share of the way, in place of the ease.</summary>
    public Curve? Curve { get; set; }

    public Ending Repeat { get; set; }

    /// <summary>Plays from its start whenever its node is shown. Otherwise it waits for code to play it.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Runs on real time, whatever the game speed.</summary>
    public bool RealTime { get; set; }

    /// <summary>Tells tweens of one kind on one node apart.</summary>
    public int Group { get; set; }

    /// <summary>Runs each time that it stops at its end.</summary>
    public Action? Finished { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Jumps to the start and plays.</summary>
    public void Replay()
    {
        time = 0;
        IsPlaying = true;
        Show(0);
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsPlaying = false;

    public void Tick()
    {
        if (!IsPlaying)
            return;

        time += RealTime ? Clock.RealDelta : Clock.Delta;
        if (time < Delay)
            return;

        var share = Duration > 0 ? (time - Delay) / Duration : 1;
        if (Repeat != Ending.Stop)
        {
            // Two whole runs bring both kinds of repeat back to where they began.
            if (share >= 2)
                time -= 2 * Duration;
            Show(Repeat == Ending.Loop ? share % 1 : 1 - MathF.Abs(share % 2 - 1));
            return;
        }

        Show(MathF.Min(share, 1));
        if (share < 1)
            return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    protected override void OnActivated()
    {
        if (AutoPlay)
            Replay();
    }

    protected abstract void Apply(float way);

    private void Show(float share) => Apply(Curve?.At(share) ?? Ease.At(share));
}

/// <summary>A tween with its two ends.</summary>
public abstract class Tween<T>(T neutral) : Tween
{
    public T From { get; set; } = neutral;

    public T To { get; set; } = neutral;

    public void Replay(T from, T to)
    {
        (From, To) = (from, to);
        Replay();
    }

    public void Replay(T from, T to, float duration)
    {
        Duration = duration;
        Replay(from, to);
    }
}
