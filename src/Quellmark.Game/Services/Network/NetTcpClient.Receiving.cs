/*
 * Cuts the byte stream of a socket into frames. Receive appends each read to the buffer,
 * DeliverFrames raises the data event for the whole frames in it, and the incomplete rest moves to
 * the front. Buffer and count belong to the client rather than to a socket, so Serve waits for the
 * previous run to end before it calls Receive.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Quellmark.Game.Services;

public sealed partial class NetTcpClient
{
    private const int FirstReadSize = 4;

    private readonly byte[] recvBuffer = new byte[recvBufferSize];
    private int bytesRead;

    /// <summary>Ends when the peer closes the connection.</summary>
    private async Task Receive(Socket socket)
    {
        bytesRead = 0;
        var room = recvBuffer.AsMemory(0, FirstReadSize);
        while (await socket.ReceiveAsync(room) is > 0 and var count)
        {
            bytesRead += count;
            var delivered = DeliverFrames(socket);
            if (delivered > 0)
                recvBuffer.AsSpan(delivered..bytesRead).CopyTo(recvBuffer);
            bytesRead -= delivered;
            room = recvBuffer.AsMemory(bytesRead);
        }
    }

    /// <summary>Hands over the whole frames at the start of the buffer, and answers how many bytes they take.</summary>
    private int DeliverFrames(Socket socket)
    {
        var index = 0;
        while (bytesRead - index >= m_msg_header_size)
        {
            var msgID = BinaryPrimitives.ReadUInt16LittleEndian(recvBuffer.AsSpan(index));
            var length = BinaryPrimitives.ReadInt32LittleEndian(recvBuffer.AsSpan(index + sizeof(ushort)));
            // A longer frame could never complete: the buffer would fill up, and a read into no
            // room returns 0, which ends Receive as if the peer had closed.
            if (length is < 0 or > recvBufferSize - m_msg_header_size)
                throw new InvalidDataException($"Message {msgID} announces {length} bytes.");

            var payload = index + m_msg_header_size;
            if (payload + length > bytesRead)
                break;
            lock (reporting)
            {
                // Checked for each frame, since a handler may abandon the connection; later frames
                // are then counted but not delivered.
                if (socket == client)
                    OnDataRecevieEvent?.Invoke(msgID, recvBuffer, payload, length);
            }
            index = payload + length;
        }
        return index;
    }
}
