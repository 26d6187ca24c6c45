namespace Quellmark.Game.Core;

/// <summary>A pooled timer on scaled time that repeats until it is disposed.</summary>
public sealed class Timer : IPooledObjSupporter
{
    private static int Seq;
    private static int made;

    // The pool knows its objects by their hash codes, and identity hash codes collide.
    private readonly int poolKey = ++made;
    private int number;

    public Timer() { }

    public Timer(float second, TimerTickCallback? callback = null, int groupId = 0) =>
        Assign(second, callback, groupId);

    public TimerTickCallback? onTimerTick { get; private set; }

    public bool Running { get; set; }

    /// <summary>Scaled seconds since it last fired or was restarted.</summary>
    public float CurTime { get; private set; }

    /// <summary>The period in scaled seconds.</summary>
    public float TriggerTime { get; set; }

    public int GroupId { get; set; }

    public string? Name => number == 0 ? null : "Timer-" + number;

    public void OnUpdate()
    {
        if (!Running)
            return;

        CurTime += Clock.Delta;
        if (!(CurTime > TriggerTime))
            return;

        CurTime = 0;
        var firing = number;
        try
        {
            onTimerTick?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);

            // The callback may have given this timer back, and the pool lent it to somebody else.
            if (number == firing)
                Stop();
            Log.Error("Timer stopped");
        }
    }

    public void Stop() => (Running, CurTime) = (false, 0);

    public void Restart() => (Running, CurTime) = (true, 0);

    public void ResetTriggerTime(float second)
    {
        TriggerTime = second;
        Restart();
    }

    public void Reset()
    {
        Stop();
        Dispose();
    }

    /// <summary>For the pool alone; <see cref="Destory"/> is what ends a scheduled timer.</summary>
    public void Dispose() => (onTimerTick, GroupId) = (null, 0);

    public void Destory()
    {
        Stop();
        TimerManager.Instance.Dispose(onTimerTick);
    }

    public override int GetHashCode() => poolKey;

    internal void Assign(float second, TimerTickCallback? callback, int groupId) =>
        (TriggerTime, onTimerTick, GroupId, number) = (second, callback, groupId, ++Seq);
}
