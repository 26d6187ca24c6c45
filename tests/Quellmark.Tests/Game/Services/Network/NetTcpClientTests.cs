/*
 * Tests NetTcpClient, which carries frames of an id and a payload over TCP, against a FrameServer
 * on the local machine. The client's three events are queued in one collection, and Expect takes
 * them off one by one, so their order is checked along with their content. Connect must come first
 * in a test, as it also consumes the event of the connection.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using static Quellmark.Tests.Support.FrameServer;

namespace Quellmark.Tests.ServicesTests;

public sealed class NetTcpClientTests : IDisposable
{
    /// <summary>
    /// This is 524,282 bytes: a payload of this length gets through, and one byte more is refused
    /// in both directions.
    /// </summary>
    private const int Longest = 512 * 1024 - 6;

    private readonly FrameServer server = new();
    private readonly NetTcpClient client = new();
    private readonly BlockingCollection<(string What, byte[] Payload)> events = [];

    public NetTcpClientTests()
    {
        client.OnConnectEvent += result => events.Add(($"connect {result}", []));
        // The range copies the payload out of the client's buffer, so the queued event keeps its
        // bytes whatever happens to the buffer later.
        client.OnDataRecevieEvent += (id, buffer, at, size) => events.Add(($"frame {id}", buffer[at..(at + size)]));
        client.OnDisconnectEvent += () => events.Add(("disconnect", []));
    }

    [FreshFact]
    public void FramesArriveWholeAndInOrderHoweverTheStreamIsCut()
    {
        var peer = Connect();
        var (split, big) = (Frame(65535, 1, 2, 3, 4, 5), Noise(Longest));

        // Each wait proves that the piece before it has been read.
        peer.Write([.. Frame(1, 10, 11), .. Frame(2), .. split[..3]]);
        Expect("frame 1", 10, 11);
        Expect("frame 2");
        // Completes the frame that was cut after 3 bytes and begins the same frame again, now cut
        // after 8.
        peer.Write([.. split[3..], .. split[..8]]);
        Expect("frame 65535", 1, 2, 3, 4, 5);
        peer.Write([.. split[8..], .. Frame(3, big), .. Frame(4, 12)]);
        Expect("frame 65535", 1, 2, 3, 4, 5);
        Expect("frame 3", big);
        Expect("frame 4", 12);

        peer.Close();
        Expect("disconnect");
        Assert.False(client.Send(1, [], 0));
    }

    /// <summary>
    /// Besides lengths just outside the range, -6 makes the length plus 6 zero, and int.MaxValue
    /// overflows when 6 is added.
    /// </summary>
    [FreshTheory]
    [InlineData(-1)]
    [InlineData(-6)]
    [InlineData(Longest + 1)]
    [InlineData(int.MaxValue)]
    public void AnImpossibleLengthShutsTheSocketDown(int length)
    {
        var peer = Connect();

        peer.Write([.. Frame(1, 9), .. Header(2, length)]);

        Expect("frame 1", 9);
        Expect("disconnect");
        peer.ExpectClose();
    }

    [FreshFact]
    public void ASlowPeerGetsEveryAcceptedFrameInOrderAndNoRefusedOne()
    {
        var peer = Connect();
        var (payload, sealings) = (Noise(100_000), 0);
        // The refused frame must not be sealed either, or sealings would exceed accepted below.
        Assert.False(client.Send(0, new byte[Longest + 1], Longest + 1, Seal));

        ushort accepted = 0;
        // Each frame is one byte shorter than the one before, so mixed-up frames would be noticed.
        // The peer does not read yet, so sending is refused in the end.
        while (client.Send(accepted, payload, payload.Length - accepted, Seal))
            accepted++;

        Assert.Equal(accepted, sealings);
        // Frame id lacks the last id bytes of the payload: frame 2 has 99,998.
        for (ushort id = 0; id < accepted; id++)
            Assert.True(payload.AsSpan(..^id).SequenceEqual(peer.Expect(id)));
        // Now that the peer has read everything, there is room again, even for the longest frame.
        // Room may take a moment to appear, hence the retries.
        Eventually.Holds(() => client.Send(9999, Noise(Longest), Longest));
        Assert.Equal(Noise(Longest), peer.Expect(9999));

        void Seal(byte[] bytes, int size) => sealings++;
    }

    [FreshFact]
    public void ItConnectsAgainAfterFailuresAndAfterClosing()
    {
        using var dead = new DeadPort();
        var log = new LogRecord();
        // An impossible port fails at once, while a dead one is reported later by the event. Each
        // logs one exception, and the closing further down adds none.
        Assert.False(client.Connect("127.0.0.1", -1));
        Assert.True(client.Connect("127.0.0.1", dead.Number));
        Expect("connect 1");
        Assert.Equal(2, log.Exceptions.Length);

        var first = Connect();
        Assert.False(client.Connect("127.0.0.1", server.Port));
        client.Close();
        Expect("disconnect");
        first.ExpectClose();

        Connect().Send(5, 6);
        Expect("frame 5", 6);
        Assert.Equal(2, log.Exceptions.Length);
    }

    [FreshFact]
    public void AHostWithAColonIsReachedOverIPv6()
    {
        FrameServer six;
        try
        {
            six = new FrameServer(IPAddress.IPv6Loopback);
        }
        catch (SocketException)
        {
            // This machine has no IPv6.
            return;
        }

        using (six)
        {
            Assert.True(client.Connect("::1", six.Port));
            Expect("connect 0");
        }
    }

    public void Dispose()
    {
        client.Abandon();
        server.Dispose();
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // The length is the seed, so two calls with the same length give the same bytes, as the
        // comparison of the longest frame needs.
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    private Peer Connect()
    {
        Assert.True(client.Connect("localhost", server.Port));
        // Result 0 means connected; the dead port gives 1.
        Expect("connect 0");
        return server.Accept();
    }

    private void Expect(string what, params byte[] payload)
    {
        // Takes the next event, whatever it is, so a surplus event fails the following call.
        Assert.True(events.TryTake(out var next, Eventually.Limit), $"No {what} came.");
        Assert.Equal(what, next.What);
        Assert.Equal(payload, next.Payload);
    }
}
