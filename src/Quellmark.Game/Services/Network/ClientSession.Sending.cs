using ProtoBuf;

namespace Quellmark.Game.Services;

public sealed partial class ClientSession
{
    private readonly MemoryStream sendStream = new(capacity: 32);
    private readonly Dictionary<ushort, ushort> msgPair = [];

    // The one request that waits for its reply; its id is 0 when there is none.
    private ushort requestMsgID;
    private object? requestMsg;
    private bool requestMsgIsProto;
    private bool waitingSend;

    /// <summary>How often <see cref="ReSendPair"/> has sent a request since the last reply.</summary>
    public int PairMsgReSendTimes { get; private set; }

    /// <summary>Declares that a request waits for that reply, and is sent again after a reconnect until it comes.</summary>
    public void RegisterMsgPair(ushort requestMsgID, ushort replyMsgID) => msgPair[requestMsgID] = replyMsgID;

    public bool BHavePairMsg() => requestMsgID != 0;

    public void ClearPairMessage() => requestMsgID = 0;

    public void ReSendPair()
    {
        if (!BHavePairMsg())
        {
            Log.Error("ReSendPair requestMsgID=0 ");
            return;
        }

        PairMsgReSendTimes++;
        SendRequestAgain();
    }

    /// <summary>Sends a Protocol Buffers message, and reconnects when the socket refuses it.</summary>
    public bool Send(ushort msgID, object? ojb) => Send(msgID, ojb, is_proto: true);

    /// <summary>Sends plain bytes, and reconnects when the socket refuses them.</summary>
    public bool SendFromLua(ushort msgID, byte[]? buff) => Send(msgID, buff, is_proto: false);

    public bool SendPacket(ushort msgID, object? ojb) => SendPacket(msgID, ojb, is_proto: true);

    /// <summary>Sends one frame, with no pairing and no change of state.</summary>
    public bool SendPacket(ushort msgID, object? ojb, bool is_proto) =>
        Encode(msgID, ojb, is_proto) && SendEncoded(msgID);

    private bool Send(ushort msgID, object? ojb, bool is_proto)
    {
        if (!Encode(msgID, ojb, is_proto))
            return false;
        if (msgPair.ContainsKey(msgID))
            (requestMsgID, requestMsg, requestMsgIsProto, timeout) = (msgID, ojb, is_proto, Clock.Now);

        if (!SendEncoded(msgID))
        {
            ConnectAndResend();
            return false;
        }

        if (status == ESessionStatus.ESS_None)
            status = ESessionStatus.ESS_Gaming;
        return true;
    }

    /// <summary>Fills the send stream; false when no connection could ever carry that much.</summary>
    private bool Encode(ushort msgID, object? ojb, bool is_proto)
    {
        sendStream.SetLength(0);
        if (is_proto)
            Serializer.NonGeneric.Serialize(sendStream, ojb);
        else
            sendStream.Write((byte[]?)ojb);

        if (sendStream.Length <= NetTcpClient.LongestPayload)
            return true;
        Log.Error($"Message {msgID} is too long to be sent: {sendStream.Length} bytes.");
        return false;
    }

    private bool SendEncoded(ushort msgID) =>
        tcpClient.Send(msgID, sendStream.GetBuffer(), (int)sendStream.Length, seal: m_crypto.encrypt);

    private void ConnectAndResend()
    {
        waitingSend |= BHavePairMsg();
        RequestConnect();
    }

    private void WatchRequest()
    {
        if (waitingSend)
            SendRequestAgain();
        else if (BHavePairMsg() && Clock.Now - timeout > ReplyWait)
            status = ESessionStatus.ESS_None;
    }

    private void SendRequestAgain()
    {
        var (msgID, message, isProto) = (requestMsgID, requestMsg, requestMsgIsProto);
        ForgetRequest();
        // A request that was cleared during the reconnect would go out as message 0.
        if (msgID != 0)
            Send(msgID, message, isProto);
    }

    private void OnMsgReply(ushort msgID)
    {
        if (!BHavePairMsg() || !msgPair.TryGetValue(requestMsgID, out var replyMsgID) || replyMsgID != msgID)
            return;
        ForgetRequest();
        PairMsgReSendTimes = 0;
    }

    private void ForgetRequest() =>
        (requestMsgID, requestMsg, requestMsgIsProto, waitingSend) = (0, null, false, false);
}
