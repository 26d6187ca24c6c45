/*
 * Lets a test play a TCP server by hand towards a client that speaks in frames of a two-byte id, a
 * four-byte length and a payload. The client connects to Port, the test takes the server's end
 * with Accept, and then sends, expects or closes through that Peer.
 */
using System.Net;
using System.Net.Sockets;

namespace Quellmark.Tests.Support;

/// <summary>A TCP server whose side of each connection the test plays itself.</summary>
public sealed class FrameServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly List<Peer> peers = [];

    public FrameServer(IPAddress? address = null)
    {
        listener = new TcpListener(address ?? IPAddress.Loopback, 0);
        listener.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>
    /// Frame(5, 1, 2) gives 05 00, 02 00 00 00, 01 02 on a little-endian machine, the order in
    /// which Peer's BinaryReader reads.
    /// </summary>
    public static byte[] Frame(ushort id, params byte[] payload) => [.. Header(id, payload.Length), .. payload];

    /// <summary>
    /// The length is a plain number, so a test can announce one that no payload matches.
    /// </summary>
    public static byte[] Header(ushort id, int length) =>
        [.. BitConverter.GetBytes(id), .. BitConverter.GetBytes(length)];

    public Peer Accept()
    {
        // The accept alone would block without end if no client came; waiting for Pending first
        // turns that into a failure.
        Eventually.Holds(listener.Pending);
        peers.Add(new Peer(listener.AcceptTcpClient()));
        return peers[^1];
    }

    public void Dispose()
    {
        listener.Dispose();
        peers.ForEach(peer => peer.Close());
    }

    /// <summary>The server's end of one connection.</summary>
    public sealed class Peer
    {
        private readonly TcpClient client;
        private readonly BinaryReader reader;

        public Peer(TcpClient client)
        {
            (this.client, client.NoDelay) = (client, true);
            client.ReceiveTimeout = (int)Eventually.Limit.TotalMilliseconds;
            reader = new BinaryReader(client.GetStream());
        }

        public void Write(params byte[] bytes) => client.GetStream().Write(bytes);

        public void Send(ushort id, params byte[] payload) => Write(Frame(id, payload));

        /// <summary>Reads the next frame, which must have that id, and answers its payload.</summary>
        public byte[] Expect(ushort id)
        {
            Assert.Equal(id, reader.ReadUInt16());
            // If the connection ends early, ReadBytes gives what has come, so a cut payload shows
            // as a short array and not as an exception.
            return reader.ReadBytes(reader.ReadInt32());
        }

        public void ExpectClose()
        {
            // A close arrives either as the end of the stream, which reads as no bytes, or as a
            // reset. Any other socket error, such as a time-out, fails the test.
            try
            {
                Assert.Empty(reader.ReadBytes(1));
            }
            catch (IOException failure) when (failure.InnerException is SocketException reset)
            {
                Assert.Equal(SocketError.ConnectionReset, reset.SocketErrorCode);
            }
        }

        public void Close() => client.Close();
    }
}
