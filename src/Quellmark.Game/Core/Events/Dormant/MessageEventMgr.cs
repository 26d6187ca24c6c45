/*
 * Passes server messages to the handlers registered for their ids. The known ids are read by
 * reflection from MessageTypeConstants when the manager is made; after that, registering,
 * unregistering and executing look the id up through Find, which logs a miss and answers null so
 * that the call is skipped.
 */
using System.Reflection;
using Thrift.Protocol;

namespace Quellmark.Game.Core;

/// <summary>Events by the id of a message from the server; any other id is reported in the log.</summary>
public sealed class MessageEventMgr : Singleton<MessageEventMgr>
{
    /// <summary>
    /// Only int constants whose names begin with SC_ count. Two of them with the same id would make
    /// ToDictionary throw.
    /// </summary>
    private readonly Dictionary<int, EventBase> m_MsgEventDic = typeof(MessageTypeConstants)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.Name.StartsWith("SC_", StringComparison.Ordinal))
        .Select(field => field.GetValue(null))
        .OfType<int>()
        .ToDictionary(id => id, _ => new EventBase());

    public void RegisterMsgEvent(int iMsgID, HandlerEvent handler) =>
        Find(iMsgID, Log.Error, "RegisterMsgEvent failed! ID: [{0}] ")?.AddEvent(handler);

    public void UnRegisterMsgEvent(int iMsgID, HandlerEvent handler) =>
        Find(iMsgID, Log.Warning, "UnRegisterMsgEvent failed! ID: [{0}] ")?.DelEvent(handler);

    public void ExecuteMsgEvent(int iMsgID, TBase? Msg) =>
        Find(iMsgID, Log.Warning, "ExecuteMsgEvent failed! ID: [{0}] ")?.Execute(Msg);

    public EventBase? GetMsgEvent(int iMsgID) => m_MsgEventDic.GetValueOrDefault(iMsgID);

    private EventBase? Find(int id, Action<string> log, string miss)
    {
        if (!m_MsgEventDic.TryGetValue(id, out var handlers))
            log(string.Format(miss, id));
        return handlers;
    }
}
