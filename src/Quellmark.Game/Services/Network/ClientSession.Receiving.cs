namespace Quellmark.Game.Services;

public sealed partial class ClientSession
{
    private const ushort ConnectMsgID = 1;
    private const ushort DisconnectMsgID = 2;
    private const ushort LastClearMsgID = 50;
    private const ushort KeyMsgID = 51;
    private const ushort HeartBeatMsgID = 108;
    private const ushort HeartBeatReplyMsgID = 109;

    // Pool threads append to one queue while the main thread drains the other.
    private readonly Queue<NetMsg>[] msgQueue =
    [
        [],
        [],
    ];
    private readonly Lock m_lock = new();
    private int recvIndex;

    // Counts the sockets that have been left behind. It changes only while no socket can report.
    private int connection;

    private readonly Dictionary<ushort, List<MsgHandler>> msgHandlers = [];

    /// <summary>Gets a message's payload, positioned at its start.</summary>
    public delegate void MsgHandler(MemoryStream stream);

    /// <summary>How many messages wait for the next <see cref="Update"/>.</summary>
    public int Backlog
    {
        get
        {
            lock (m_lock)
                return msgQueue[recvIndex].Count;
        }
    }

    public void Register(ushort msgID, MsgHandler handler)
    {
        if (!msgHandlers.TryAdd(msgID, [handler]))
            msgHandlers[msgID].Add(handler);
    }

    public void Unregister(ushort msgID, MsgHandler handler) => msgHandlers.GetValueOrDefault(msgID)?.Remove(handler);

    private void QueueConnectResult(int result)
    {
        var message = new NetMsg(ConnectMsgID, sizeof(int)) { Connection = connection };
        new BinaryWriter(message.stream).Write(result == NetTcpClient.Connected ? result : NetTcpClient.ConnectFailed);
        Queue(message);
    }

    private void QueueFrame(ushort msgID, byte[] buffer, int offset, int size)
    {
        var message = new NetMsg(msgID, size) { Connection = connection };
        message.stream.Write(buffer, offset, size);
        Queue(message);
    }

    private void QueueDisconnect() => Queue(new NetMsg(DisconnectMsgID) { Connection = connection });

    private void Queue(NetMsg message)
    {
        lock (m_lock)
            msgQueue[recvIndex].Enqueue(message);
    }

    private void DispatchMessages()
    {
        Queue<NetMsg> arrived;
        lock (m_lock)
        {
            arrived = msgQueue[recvIndex];
            recvIndex = 1 - recvIndex;
        }

        while (arrived.TryDequeue(out var message))
        {
            if (message.Connection < connection)
                continue;
            if (message is { Connection: not null, msg_id: > LastClearMsgID })
                m_crypto.decrypt(message.stream.GetBuffer(), (int)message.stream.Length);
            OnMsgReply(message.msg_id);
            CallHandlers(message);
        }
    }

    private void CallHandlers(NetMsg message)
    {
        foreach (var handler in msgHandlers.GetValueOrDefault(message.msg_id)?.ToArray() ?? [])
        {
            // Messages left in this queue would be overtaken by later ones, and so reach the cipher out of order.
            try
            {
                message.stream.Position = 0;
                handler(message.stream);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>One message on its way to the main thread.</summary>
    private sealed class NetMsg(ushort id = 0, int capacity = 0)
    {
        public ushort msg_id => id;

        public MemoryStream stream { get; } = new(capacity);

        /// <summary>The connection that it came from; none for the reply to an HTTP request.</summary>
        public int? Connection { get; init; }
    }
}
