namespace Quellmark.Game.Core;

/// <summary>The handlers of one event, each held once, in the order of their registration.</summary>
public sealed class EventBase
{
    private readonly List<HandlerEvent> m_HandlerStore = [];

    public void AddEvent(HandlerEvent? handle)
    {
        if (handle is not null && !m_HandlerStore.Contains(handle))
            m_HandlerStore.Add(handle);
    }

    /// <summary>Answers how many handlers are left, but 0 for no handler at all.</summary>
    public int DelEvent(HandlerEvent? handle)
    {
        if (handle is null)
            return 0;
        m_HandlerStore.Remove(handle);
        return m_HandlerStore.Count;
    }

    /// <summary>A handler that is added meanwhile runs in the same walk.</summary>
    public void Execute(object? param)
    {
        for (var i = 0; i < m_HandlerStore.Count; i++)
            m_HandlerStore[i](param);
    }
}
