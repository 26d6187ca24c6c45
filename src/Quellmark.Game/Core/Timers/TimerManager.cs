namespace Quellmark.Game.Core;

/// <summary>Delays and repeats work on scaled time. Timers due in one frame fire in the order of their scheduling.</summary>
public sealed partial class TimerManager : Singleton<TimerManager>
{
    public const int Max = 512;

    private const int Min = 20;

    private readonly ObjectPool mEventPool = new();
    private readonly Dictionary<TimerTickCallback, Timer> timerMapping = [];
    private readonly List<Timer> scheduled = [];

    // The timers of the current or last pass, less those disposed since.
    private readonly List<Timer> tempListTimer = [];
    private int nextInPass;
    private bool inited;

    public bool Init()
    {
        if (!inited)
            inited = mEventPool.Initialize(typeof(Timer), null, Min, Max);
        return true;
    }

    /// <summary>Starts a repeating timer, in place of the one that the callback may already have.</summary>
    public Timer Schedule(float durationSecond, TimerTickCallback callback, bool running = true) =>
        Schedule(durationSecond, callback, 0, running);

    public Timer Schedule(float durationSecond, TimerTickCallback callback, int groupId, bool running)
    {
        Dispose(callback);
        var timer = CreateTimer(durationSecond, callback, groupId);
        timerMapping.Add(callback, timer);
        scheduled.Add(timer);
        timer.Running = running;
        return timer;
    }

    /// <summary>Runs the action once. Each call has a timer of its own; dispose of the answer to cancel it.</summary>
    public TimerTickCallback Once(float seconds, Action action)
    {
        TimerTickCallback callback = timer =>
        {
            Dispose(timer);
            action();
        };
        Schedule(seconds, callback);
        return callback;
    }

    /// <summary>A timer that is not scheduled. When the pool is used up it is one that the pool does not keep.</summary>
    public Timer CreateTimer(float time, TimerTickCallback? callback = null, int groupId = 0)
    {
        var timer = mEventPool.RentObject() as Timer ?? new Timer();
        timer.Assign(time, callback, groupId);
        return timer;
    }

    public bool Dispose(TimerTickCallback? callback)
    {
        if (callback is null || !timerMapping.Remove(callback, out var timer))
            return false;

        scheduled.Remove(timer);
        if (tempListTimer.IndexOf(timer) is var place and >= 0)
        {
            tempListTimer.RemoveAt(place);
            if (place < nextInPass)
                nextInPass--;
        }

        // A timer from beyond the pool's limit has to forget its callback as well.
        timer.Reset();
        mEventPool.GiveBackObject(timer.GetHashCode());
        return true;
    }

    public bool Dispose(Timer? timer) => Dispose(timer?.onTimerTick);

    public bool Contains(TimerTickCallback callback) => timerMapping.ContainsKey(callback);

    /// <summary>Steps each timer once. One that is scheduled meanwhile waits for the next pass.</summary>
    public void OnUpdate()
    {
        if (!inited)
            return;

        tempListTimer.Clear();
        tempListTimer.AddRange(scheduled);
        for (nextInPass = 0; nextInPass < tempListTimer.Count; )
            tempListTimer[nextInPass++].OnUpdate();
    }
}
