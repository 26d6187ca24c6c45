/*
 * Lets code call a listener by an event's name without knowing who listens. The AddEventListener
 * forms store their delegate through Add in one dictionary, and the TriggerEvent forms fetch it
 * through Trigger, which casts it to the delegate type that fits the arguments. An event without a
 * listener is passed over in silence.
 */
namespace Quellmark.Game.Core;

/// <summary>Events by name, each with the first listener that asked for it. Adding and triggering take a lock.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Delegate> registedCallbacks = [];

    public delegate void EventCallback();

    /// <summary>
    /// Since T1 is contravariant, a listener for object also receives a string trigger. That does
    /// not extend to value types: an int trigger fails the cast on the same listener.
    /// </summary>
    public delegate void EventCallback1<in T1>(T1 a);

    public delegate void EventCallback2<in T1, in T2>(T1 a, T2 b);

    public delegate void EventCallback3<in T1, in T2, in T3>(T1 a, T2 b, T3 c);

    public delegate void EventCallback4<in T1, in T2, in T3, in T4>(T1 a, T2 b, T3 c, T4 d);

    public void AddEventListener(string eventType, EventCallback listener) => Add(eventType, listener);

    public void AddEventListener<T1>(string eventType, EventCallback1<T1> listener) => Add(eventType, listener);

    public void AddEventListener<T1, T2>(string eventType, EventCallback2<T1, T2> listener) => Add(eventType, listener);

    public void AddEventListener<T1, T2, T3>(string eventType, EventCallback3<T1, T2, T3> listener) =>
        Add(eventType, listener);

    public void AddEventListener<T1, T2, T3, T4>(string eventType, EventCallback4<T1, T2, T3, T4> listener) =>
        Add(eventType, listener);

    public void RemoveEventListener(string eventType) => registedCallbacks.Remove(eventType);

    /// <summary>Skips a listener that takes arguments; the other forms throw on a listener of the wrong kind.</summary>
    public void TriggerEvent(string eventType) =>
        Trigger<Delegate>(eventType, listener => (listener as EventCallback)?.Invoke());

    public void TriggerEvent<T1>(string eventType, T1 a) =>
        Trigger<EventCallback1<T1>>(eventType, listener => listener(a));

    public void TriggerEvent<T1, T2>(string eventType, T1 a, T2 b) =>
        Trigger<EventCallback2<T1, T2>>(eventType, listener => listener(a, b));

    public void TriggerEvent<T1, T2, T3>(string eventType, T1 a, T2 b, T3 c) =>
        Trigger<EventCallback3<T1, T2, T3>>(eventType, listener => listener(a, b, c));

    public void TriggerEvent<T1, T2, T3, T4>(string eventType, T1 a, T2 b, T3 c, T4 d) =>
        Trigger<EventCallback4<T1, T2, T3, T4>>(eventType, listener => listener(a, b, c, d));

    public bool IsHaveEvent(string eventType) => registedCallbacks.ContainsKey(eventType);

    public void Cleanup() => registedCallbacks.Clear();

    private void Add(string eventType, Delegate listener)
    {
        // TryAdd drops a second listener without a word; to replace the first, call
        // RemoveEventListener before adding.
        lock (gate)
            registedCallbacks.TryAdd(eventType, listener);
    }

    private void Trigger<TListener>(string eventType, Action<TListener> call)
        where TListener : Delegate
    {
        // The listener runs while the lock is held, so other threads that add or trigger wait
        // until it returns. The lock is re-entrant, so a listener may itself add or trigger on the
        // same thread.
        lock (gate)
        {
            if (registedCallbacks.TryGetValue(eventType, out var listener))
                call((TListener)listener);
        }
    }
}
