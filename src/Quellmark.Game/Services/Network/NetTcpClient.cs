using System.Net;
using System.Net.Sockets;

namespace Quellmark.Game.Services;

/// <summary>
/// A TCP connection that carries frames: a 16-bit message id, a 32-bit length and the payload, little-endian.
/// Its callbacks run on pool threads.
/// </summary>
public sealed partial class NetTcpClient
{
    public const int Connected = 0;
    public const int ConnectFailed = 1;
    public const int NotConnected = 2;

    /// <summary>The longest payload that fits the buffers along with its header.</summary>
    public const int LongestPayload = sendBufferSize - m_msg_header_size;

    private const int m_msg_header_size = sizeof(ushort) + sizeof(int);
    private const int recvBufferSize = 512 * 1024;
    private const int sendBufferSize = 512 * 1024;

    // Guards the socket and the send streams.
    private readonly Lock obj = new();

    // Held around the connect and data callbacks, so that none is under way once its socket has been abandoned.
    // It is always taken before obj.
    private readonly Lock reporting = new();

    private volatile Socket? client;
    private bool closedByOwner;
    private Task serving = Task.CompletedTask;

    public delegate void OnConnectCallback(int result);

    /// <summary>The payload lies in the receive buffer: whoever keeps it has to copy it.</summary>
    public delegate void OnDataRecevieCallback(ushort msgID, byte[] buffer, int offset, int size);

    public delegate void OnDisconnectCallback();

    public event OnConnectCallback? OnConnectEvent;

    public event OnDataRecevieCallback? OnDataRecevieEvent;

    /// <summary>Raised with the lock held: a handler must not call the client.</summary>
    public event OnDisconnectCallback? OnDisconnectEvent;

    public bool IsConnected => client is { Connected: true };

    // Nothing reads this.
    public uint msgHead { get; private set; }

    /// <summary>Looks the host up and starts to connect; false when already connected or when that fails.</summary>
    public bool Connect(string host, int port)
    {
        lock (reporting)
            lock (obj)
            {
                if (IsConnected)
                    return false;

                Abandon();
                try
                {
                    var family = host.Contains(':') ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork;
                    var socket = client = new Socket(family, SocketType.Stream, ProtocolType.Tcp);
                    (socket.ReceiveBufferSize, socket.SendBufferSize) = (recvBufferSize, sendBufferSize);
                    socket.NoDelay = false;
                    ResetSending();
                    (closedByOwner, msgHead) = (false, 0);

                    var connecting = socket.ConnectAsync(Dns.GetHostAddresses(host, family), port);
                    var previous = serving;
                    serving = Task.Run(() => Serve(socket, connecting, previous));
                    return true;
                }
                catch (Exception failure)
                {
                    Log.Exception(failure);
                    Abandon();
                    return false;
                }
            }
    }

    /// <summary>Closes a connected socket. The disconnect callback follows when its pending read fails.</summary>
    public void Close()
    {
        lock (obj)
        {
            if (!IsConnected)
                return;
            closedByOwner = true;
            client?.Close();
        }
    }

    /// <summary>Closes the socket, connected or not. No callback tells of it any more once this has returned.</summary>
    public void Abandon()
    {
        lock (reporting)
            lock (obj)
            {
                client?.Close();
                client = null;
            }
    }

    public void Shutdown(Socket tcp)
    {
        lock (obj)
        {
            tcp.Close();
            if (tcp != client)
                return;
            client = null;
            OnDisconnectEvent?.Invoke();
        }
    }

    private async Task Serve(Socket socket, Task connecting, Task previous)
    {
        // There is one receive buffer, and the socket before this one may still be letting go of it.
        await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await connecting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        try
        {
            if (!ReportConnect(socket, connecting))
                return;
            await Receive(socket);
        }
        catch (Exception failure)
        {
            LogUnlessLetGo(socket, failure);
        }
        Shutdown(socket);
    }

    private bool ReportConnect(Socket socket, Task connecting)
    {
        lock (reporting)
        {
            if (socket != client)
                return false;

            var result = socket.Connected ? Connected : NotConnected;
            if (connecting.Exception is { } failure)
            {
                Log.Exception(failure.GetBaseException());
                result = ConnectFailed;
            }
            if (result != Connected)
                Abandon();
            OnConnectEvent?.Invoke(result);
            return result == Connected;
        }
    }

    /// <summary>Closing a socket fails whatever was pending on it, which is no news.</summary>
    private void LogUnlessLetGo(Socket socket, Exception failure)
    {
        lock (obj)
        {
            if (socket != client || closedByOwner)
                return;
        }
        Log.Exception(failure);
    }
}
