using System.Net;
using System.Net.Sockets;

namespace Quellmark.Tests.Support;

/// <summary>A port that refuses every connection, and that no other test can take meanwhile.</summary>
public sealed class DeadPort : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public DeadPort()
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Number = Assert.IsType<IPEndPoint>(socket.LocalEndPoint).Port;
    }

    public int Number { get; }

    public string Url => $"http://127.0.0.1:{Number}";

    public void Dispose() => socket.Dispose();
}
