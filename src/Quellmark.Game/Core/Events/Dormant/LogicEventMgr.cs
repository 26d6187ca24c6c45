/*
 * Passes input events to the handlers registered for each enum value. The table gets one EventBase
 * for each value when the manager is made and gains no more, so registering, unregistering and
 * executing share Find, whose null answer turns the call into nothing but a log line.
 */
namespace Quellmark.Game.Core;

/// <summary>Events by <see cref="ELoigc_Event"/>; any other value is reported in the log.</summary>
public sealed class LogicEventMgr : Singleton<LogicEventMgr>
{
    private readonly Dictionary<ELoigc_Event, EventBase> m_LogicEventDic = Enum.GetValues<ELoigc_Event>()
        .ToDictionary(value => value, _ => new EventBase());

    public void RegisterLogicEvent(ELoigc_Event eEvent, HandlerEvent handler) =>
        Find(eEvent, Log.Error, "RegisterLogicEvent failed! Event: [{0}] ")?.AddEvent(handler);

    public void UnRegisterLogicEvent(ELoigc_Event eEvent, HandlerEvent handler) =>
        Find(eEvent, Log.Warning, "UnRegisterLogicEvent failed! Event: [{0}] ")?.DelEvent(handler);

    public void ExecuteLogicEvent(ELoigc_Event eEvent, object? param) =>
        Find(eEvent, Log.Warning, "ExecuteLogicEvent failed! Evnet: [{0}] ")?.Execute(param);

    /// <summary>
    /// Unlike the methods above, this answers null for an unknown value without logging it.
    /// </summary>
    public EventBase? GetLogicEvent(ELoigc_Event eEvent) => m_LogicEventDic.GetValueOrDefault(eEvent);

    private EventBase? Find(ELoigc_Event eEvent, Action<string> log, string miss)
    {
        if (!m_LogicEventDic.TryGetValue(eEvent, out var handlers))
            log(string.Format(miss, eEvent));
        return handlers;
    }
}
