/*
 * Drives the one ClientSession against a FrameServer on the local machine. What arrives from the
 * network gathers in the session's backlog and is handled when Update runs, so the tests wait for
 * a number of messages and then update. The two RC4 fields stand for the server's half of the
 * encryption and stay right only if they process the same bytes, in the same order, as the session
 * does. Timeouts are tested by letting game time pass with game.Wait.
 */
using ProtoBuf;
using Quellmark.Game.Services.Tovik;
using static Quellmark.Game.Services.ClientSession.ESessionStatus;
using Peer = Quellmark.Tests.Support.FrameServer.Peer;

namespace Quellmark.Tests.ServicesTests;

public sealed class ClientSessionTests : IDisposable
{
    private const ushort Key = 51;
    private const ushort Heartbeat = 108;
    private const ushort HeartbeatReply = 109;
    /// <summary>
    /// The constructor registers Request and Reply as a pair: sending the first makes the session
    /// wait for the second.
    /// </summary>
    private const ushort Request = 200;
    private const ushort Reply = 201;
    private const ushort News = 60;

    private readonly TestGame game = TestGame.Empty();
    private readonly FrameServer server = new();
    private readonly ClientSession session = ClientSession.Instance;
    private readonly List<byte[]> news = [];

    // The server's side of the ciphers.
    private readonly RC4 toClient = new();
    private readonly RC4 fromClient = new();

    public ClientSessionTests()
    {
        session.Awake();
        session.RegisterMsgPair(Request, Reply);
        session.Register(News, stream => news.Add(stream.ToArray()));
    }

    [FreshFact]
    public void AKeyThatComesWithTheConnectResultEnciphersBothDirections()
    {
        session.Register(50, stream => news.Add(stream.ToArray()));
        var peer = BeginConnecting();
        SendKey(peer, 1);
        // Handles the connect result and the key in the same update.
        UpdateWith(2);
        Assert.Equal(ESS_Gaming, session.status);

        peer.Send(News, Through(toClient, 1, 2, 3));
        // Message 50 travels unenciphered between two enciphered ones. If the session ran its
        // cipher over it, the 6 that follows would come out wrong.
        peer.Send(50, 4, 5);
        peer.Send(News, Through(toClient, 6));
        UpdateWith(3);
        Assert.Equal(
            [
                [1, 2, 3],
                [4, 5],
                [6],
            ],
            news
        );

        byte[] raw = [7, 8];
        Assert.True(session.Send(70, new Login { Floor = 150, Name = "hi" }));
        Assert.True(session.SendFromLua(30, raw));
        // This is the protobuf form of Login: tag 0x08 with 150 as 0x96 0x01 (22 + 1 * 128), then
        // tag 0x12, length 2 and the letters.
        Assert.Equal([0x08, 0x96, 0x01, 0x12, 2, (byte)'h', (byte)'i'], Through(fromClient, peer.Expect(70)));
        // Comparing with raw itself also shows that the session did not encipher the caller's
        // array in place.
        Assert.Equal(raw, Through(fromClient, peer.Expect(30)));
        Assert.Contains($"Connect 127.0.0.1:{server.Port} OK!", game.Logged.Messages);
        Assert.DoesNotContain(game.Logged.All, line => line.Contains("secret"));
    }

    [FreshFact]
    public void ARequestWaitsForItsOwnReply()
    {
        var peer = Connect();
        session.SendFromLua(Request, [1]);
        session.ReSendPair();
        Assert.Equal(
            [
                [1],
                [1],
            ],
            [peer.Expect(Request), peer.Expect(Request)]
        );

        // Another message neither ends the wait nor resets the count of repeats; the registered
        // reply does both.
        peer.Send(News);
        UpdateWith(1);
        Assert.Equal((true, 1), (session.BHavePairMsg(), session.PairMsgReSendTimes));

        peer.Send(Reply);
        UpdateWith(1);
        Assert.Equal((false, 0), (session.BHavePairMsg(), session.PairMsgReSendTimes));
        session.ReSendPair();
        Assert.Equal(["ReSendPair requestMsgID=0 "], game.Logged.Errors);
    }

    [FreshFact]
    public void ARequestTimesOutInGameTimeAndIsSentAgainAfterAReconnect()
    {
        var first = Connect();
        // At double speed 7.4 real seconds are 14.8 of game time, and 0.2 more make 15.2, so the
        // limit of 15 falls between the two checks.
        Clock.Scale = 2;
        session.SendFromLua(Request, [1]);
        session.Reconnect();
        Assert.Equal(["Reconnect error, status = ESS_Gaming"], game.Logged.Errors);
        Assert.Equal(ESS_Gaming, StatusAfter(7.4));
        Assert.Equal(ESS_None, StatusAfter(0.2));

        first.Expect(Request);
        session.Reconnect();
        first.ExpectClose();
        var second = FinishConnecting();
        session.Update();
        // The second update must not send the request again: News has to be the very next frame
        // the server gets.
        session.Update();
        session.SendFromLua(News, [2]);

        Assert.Equal(
            [
                [1],
                [2],
            ],
            [second.Expect(Request), second.Expect(News)]
        );
    }

    [FreshFact]
    public void ARefusedSendReconnectsAndTheRequestGoesOutUnderTheNewKey()
    {
        var first = Connect();
        SendKey(first, 1);
        first.Close();
        // The key and the disconnect are the two messages.
        UpdateWith(2);
        Assert.Equal((ESS_None, false), (session.status, session.IsConnected));
        Assert.Equal(["Disconnect!"], game.Logged.Errors);

        // The send reports failure, but the request is kept and a new connection begins with the
        // next update.
        Assert.False(session.SendFromLua(Request, [1, 2]));
        session.Update();
        var second = server.Accept();
        SendKey(second, 2);
        UpdateWith(2);
        // The new key is in force by now, so this is the update by which the kept request must
        // have gone out enciphered.
        session.Update();

        Assert.Equal([1, 2], Through(fromClient, second.Expect(Request)));
    }

    [FreshFact]
    public void NothingOfAnOldConnectionTouchesTheNewOne()
    {
        var old = Connect();
        SendKey(old, 1);
        UpdateWith(1);
        old.Send(Key, new byte[32]);
        old.Send(News, 1);
        old.Send(Reply);
        old.Close();
        // A key, a News, a Reply and the disconnect are left unhandled. None of them may reach the
        // new connection: the Reply would end the wait for the new request, and the disconnect
        // would end the session.
        Eventually.Holds(() => session.Backlog == 4);

        session.RequestConnect();
        session.SendFromLua(Request, [5]);
        var peer = FinishConnecting();
        // Sent plain, like the request expected below, because the new connection has had no key
        // yet.
        peer.Send(News, 2);
        UpdateWith(1);

        Assert.Equal(
            [
                [2],
            ],
            news
        );
        Assert.Equal([5], peer.Expect(Request));
        Assert.Equal(ESS_Gaming, session.status);
    }

    [FreshFact]
    public void OnlyNewParametersReplaceAConnectionEvenOneUnderWay()
    {
        using var other = new FrameServer();
        var first = BeginConnecting();
        session.Connect("127.0.0.1", server.Port, "id", "secret", "pf", "ch", 2);
        // An empty host is refused with a logged error, and the attempt under way goes on.
        session.Connect("", other.Port, "id", "secret", "pf", "ch", 1);
        Assert.Equal(ESS_Connecting, session.status);
        Assert.Equal(["host is empty"], game.Logged.Errors);

        session.Connect("127.0.0.1", other.Port, "id", "secret", "pf", "ch", 1);
        Eventually.Holds(() => session.status == ESS_Gaming, session.Update);
        session.SendFromLua(News, [1]);

        first.ExpectClose();
        Assert.Equal([1], other.Accept().Expect(News));
    }

    [FreshFact]
    public void RefusedFramesLeaveTheSendCipherAndTheWaitingRequestAlone()
    {
        var peer = Connect();
        SendKey(peer, 1);
        UpdateWith(1);

        Assert.False(session.SendFromLua(Request, new byte[NetTcpClient.LongestPayload + 1]));
        // The request that is too long neither ends the session nor counts as waiting for a reply.
        Assert.Equal((ESS_Gaming, false), (session.status, session.BHavePairMsg()));

        var accepted = 0;
        // The server is not reading yet, so frames pile up until one is refused.
        while (session.SendPacket(News, new byte[200_000], is_proto: false))
            accepted++;
        // Reading the accepted frames moves fromClient on by exactly their bytes. Had the refused
        // frame also moved the session's cipher, the request below would come out garbled.
        for (; accepted > 0; accepted--)
            Through(fromClient, peer.Expect(News));

        Assert.True(session.SendFromLua(Request, [1, 2, 3]));
        Assert.Equal([1, 2, 3], Through(fromClient, peer.Expect(Request)));
    }

    [FreshFact]
    public void HeartbeatsGoByRealTimeAndAMinuteWithoutAReplyEndsTheSession()
    {
        var peer = Connect();
        Clock.Scale = 2;
        StatusAfter(29.9);
        // Marks the moment before the first heartbeat is due at 30 seconds. The server must get
        // this frame first.
        session.SendFromLua(News, []);
        StatusAfter(0.2);
        peer.Expect(News);
        Assert.Empty(peer.Expect(Heartbeat));

        // The reply comes half a second after the heartbeat, which is the lag expected below
        // despite the doubled clock.
        game.Wait(0.5);
        peer.Send(HeartbeatReply);
        UpdateWith(1);
        Assert.Equal(0.5, session.LagTime, 0.01);

        // The minute starts anew with the reply: 59.9 seconds are still in time, 60.1 are not.
        Assert.Equal(ESS_Gaming, StatusAfter(59.9));
        peer.Expect(Heartbeat);
        Assert.Equal(ESS_None, StatusAfter(0.2));
    }

    [FreshFact]
    public void AConnectThatFailsOrTakesTooLongLeavesTheSessionIdle()
    {
        using var dead = new DeadPort();
        // The refused connection is logged as an exception, which would otherwise fail the test.
        game.AllowsExceptions = true;
        session.Connect("127.0.0.1", dead.Number, "id", "secret", "pf", "ch", 1);
        Eventually.Holds(() => session.status == ESS_None, session.Update);
        Assert.Contains($"Connect 127.0.0.1:{dead.Number} Failed!", game.Logged.Messages);

        // Loopback connects at once, so the loading state stands in: it has the same deadline.
        BeginConnecting();
        session.SetClientSessionState(ESS_Loading);
        Assert.Equal(ESS_Loading, StatusAfter(14.9));
        Assert.Equal(ESS_None, StatusAfter(0.2));
    }

    [FreshFact]
    public void HandlersRunInOrderFromThePayloadsStartWhateverTheOthersDo()
    {
        game.AllowsExceptions = true;
        var read = new List<int>();
        session.Register(70, Once);
        session.Register(70, _ => throw new InvalidOperationException());
        session.Register(70, stream => read.Add(stream.ReadByte()));

        // Both frames go out in one write, so they can be handled in the same update.
        Connect().Write([.. FrameServer.Frame(70, 1), .. FrameServer.Frame(70, 2)]);
        UpdateWith(2);

        // For the first frame Once notes -1, the next handler throws, and the last still reads 1
        // from the start of the payload. Once has left by the second frame, so that adds just 2.
        Assert.Equal([-1, 1, 2], read);

        void Once(MemoryStream stream)
        {
            read.Add(-stream.ReadByte());
            session.Unregister(70, Once);
        }
    }

    [FreshFact]
    public void AnHttpReplySkipsTheReceiveCipher()
    {
        using var web = new WebServer();
        var peer = Connect();
        SendKey(peer, 1);
        UpdateWith(1);
        session.HttpGet(web.Offer("/", [9]), News, binary: true, null);
        UpdateWith(1);
        peer.Send(News, Through(toClient, 1, 2));
        UpdateWith(1);

        // An HTTP reply comes as a message too: the status 200 as four bytes, lowest first, then
        // the body. Had it passed through the receive cipher, the 1 and 2 after it would be wrong.
        Assert.Equal(
            [
                [200, 0, 0, 0, 9],
                [1, 2],
            ],
            news
        );
    }

    public void Dispose()
    {
        session.Close();
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Enciphers or deciphers in place, as RC4 does both by the same step, and returns the same
    /// array. The cipher moves on with each call, so frames must pass through once and in the order
    /// of the wire.
    /// </summary>
    private static byte[] Through(RC4 cipher, params byte[] bytes)
    {
        cipher.process(bytes, bytes.Length);
        return bytes;
    }

    /// <summary>
    /// Leaves the connect result in the backlog, for the caller to handle alone or together with
    /// what the server sends next.
    /// </summary>
    private Peer BeginConnecting()
    {
        session.Connect("127.0.0.1", server.Port, "id", "secret", "pf", "ch", 1);
        session.Update();
        return server.Accept();
    }

    private Peer FinishConnecting()
    {
        Eventually.Holds(() => session.status == ESS_Gaming, session.Update);
        return server.Accept();
    }

    private Peer Connect()
    {
        var peer = BeginConnecting();
        UpdateWith(1);
        return peer;
    }

    /// <summary>
    /// The first 16 bytes key what the server sends, the last 16 what it receives. The server's
    /// ciphers restart at once, the session's when it handles the message. The seed makes the key
    /// repeatable.
    /// </summary>
    private void SendKey(Peer peer, int seed)
    {
        var key = new byte[32];
        new Random(seed).NextBytes(key);
        toClient.set_key(key, 16);
        fromClient.set_key(key.AsSpan(16), 16);
        peer.Send(Key, key);
    }

    /// <summary>Has the session handle that many messages in one update.</summary>
    private void UpdateWith(int messages)
    {
        // Frames arrive in their own time, so an update without this wait might find nothing to
        // do.
        Eventually.Holds(() => session.Backlog >= messages);
        session.Update();
    }

    private ClientSession.ESessionStatus StatusAfter(double realSeconds)
    {
        game.Wait(realSeconds);
        session.Update();
        return session.status;
    }

    [ProtoContract]
    public sealed class Login
    {
        [ProtoMember(1)]
        public int Floor { get; set; }

        [ProtoMember(2)]
        public string Name { get; set; } = "";
    }
}
