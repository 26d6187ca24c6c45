using System.Buffers.Binary;
using System.Net.Sockets;

namespace Quellmark.Game.Services;

public sealed partial class NetTcpClient
{
    // One stream goes to the socket while frames queue in the other, so that a sender never waits.
    private readonly MemoryStream[] sendBuffer = [new(sendBufferSize), new(sendBufferSize)];
    private int sendIndex;
    private bool isSending;

    private MemoryStream Queued => sendBuffer[1 - sendIndex];

    /// <summary>Queues a frame of the buffer's first bytes; false when not connected or when there is no room.</summary>
    /// <param name="seal">Changes those bytes in place, and runs only for a frame that is accepted.</param>
    public bool Send(ushort msgID, byte[] buffer, int size, Action<byte[], int>? seal = null)
    {
        lock (obj)
        {
            if (client is not { Connected: true } socket || size > LongestPayload - Queued.Length)
                return false;

            seal?.Invoke(buffer, size);
            Span<byte> header = stackalloc byte[m_msg_header_size];
            BinaryPrimitives.WriteUInt16LittleEndian(header, msgID);
            BinaryPrimitives.WriteInt32LittleEndian(header[sizeof(ushort)..], size);
            Queued.Write(header);
            Queued.Write(buffer, 0, size);

            if (!isSending)
            {
                var batch = SwapStreams();
                Task.Run(() => Write(socket, batch));
            }
            return true;
        }
    }

    private async Task Write(Socket socket, ReadOnlyMemory<byte> batch)
    {
        try
        {
            while (!batch.IsEmpty)
            {
                batch = batch[await socket.SendAsync(batch)..];
                lock (obj)
                {
                    if (batch.IsEmpty && socket == client)
                        batch = SwapStreams();
                }
            }
        }
        catch (Exception failure)
        {
            LogUnlessLetGo(socket, failure);
            Shutdown(socket);
        }
    }

    /// <summary>Empties the stream that has been sent, and answers what has queued in the other.</summary>
    private ReadOnlyMemory<byte> SwapStreams()
    {
        sendBuffer[sendIndex].SetLength(0);
        sendIndex = 1 - sendIndex;
        var stream = sendBuffer[sendIndex];
        isSending = stream.Length > 0;
        return stream.GetBuffer().AsMemory(0, (int)stream.Length);
    }

    private void ResetSending()
    {
        foreach (var stream in sendBuffer)
            stream.SetLength(0);
        (sendIndex, isSending) = (0, false);
    }
}
