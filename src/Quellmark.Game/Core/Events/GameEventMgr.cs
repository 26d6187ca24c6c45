/*
 * Maps each event number to one EventBase: registering makes the entry on demand, raising looks it
 * up and does nothing when there is none.
 */
namespace Quellmark.Game.Core;

/// <summary>The game's events by number. Raising one runs its handlers at once.</summary>
public sealed class GameEventMgr : Singleton<GameEventMgr>
{
    private readonly Dictionary<int, EventBase> m_UIEventDic = [];

    public void RegisterEvent(int eEvent, HandlerEvent handler)
    {
        if (GetEvent(eEvent) is not { } handlers)
            m_UIEventDic[eEvent] = handlers = new EventBase();
        handlers.AddEvent(handler);
    }

    public void UnRegisterEvent(int eEvent, HandlerEvent handler)
    {
        // Without an entry the answer is null, which does not equal 0, so nothing is removed.
        // Dropping an emptied entry makes GetEvent answer null again.
        if (GetEvent(eEvent)?.DelEvent(handler) == 0)
            m_UIEventDic.Remove(eEvent);
    }

    public void ExecuteEvent(int eEvent, object? param = null) => GetEvent(eEvent)?.Execute(param);

    public EventBase? GetEvent(int eEvent) => m_UIEventDic.GetValueOrDefault(eEvent);

    public void CleanAllEvent() => m_UIEventDic.Clear();
}
