using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Quellmark.Game.Core;

/// <summary>
/// Reads the members of a gzip file one after another and holds each to its trailer, the CRC-32 and the length of what
/// it unpacks to, so that a file that was cut short or damaged fails whatever checks the runtime makes of its own.
/// </summary>
/// <remarks>
/// Bytes after the last member that do not begin another are left unread, as the runtime's own reader leaves them.
/// Every fault of the file is an <see cref="InvalidDataException"/>. Handing the inflater a byte at a time makes this
/// many times slower than the runtime's reader, which the few files of an update can afford.
/// </remarks>
public sealed class GzipReader : IDisposable
{
    private const int FirstId = 0x1F;
    private const int SecondId = 0x8B;
    private const int Deflated = 8;
    private const int HasHeaderCrc = 0x02;
    private const int HasExtra = 0x04;
    private const int HasName = 0x08;
    private const int HasComment = 0x10;
    private const int ReservedFlags = 0xE0;

    // Modification time (4), extra flags and system: what follows the method and the flags.
    private const int FixedHeaderRest = 6;
    private const int TrailerLength = 8;

    private readonly ByteByByte source;
    private readonly Crc32 crc = new();
    private DeflateStream? member;
    private uint length;

    /// <exception cref="InvalidDataException">The file holds no gzip member, or its first header is damaged.</exception>
    public GzipReader(Stream file)
    {
        source = new ByteByByte(file);
        if (source.Next() != FirstId || source.Next() != SecondId)
            throw new InvalidDataException("This is no gzip file.");
        Begin();
    }

    /// <summary>Fills the buffer unless the data ends first, and answers how much it holds; 0 at the end.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or was cut short.</exception>
    public int Read(Span<byte> buffer)
    {
        var filled = 0;
        while (filled < buffer.Length && member is not null)
        {
            var count = member.Read(buffer[filled..]);
            if (count == 0)
            {
                End();
                continue;
            }
            crc.Append(buffer.Slice(filled, count));
            length = unchecked(length + (uint)count);
            filled += count;
        }
        return filled;
    }

    public void Dispose()
    {
        member?.Dispose();
        source.Dispose();
    }

    // The identification has been read.
    private void Begin()
    {
        var header = new Crc32();
        header.Append([FirstId, SecondId]);
        int Take()
        {
            var value = Next();
            header.Append([(byte)value]);
            return value;
        }

        if (Take() != Deflated)
            throw new InvalidDataException("A gzip header names no deflated data.");
        var flags = Take();
        if ((flags & ReservedFlags) != 0)
            throw new InvalidDataException("A gzip header sets flags that are reserved.");
        for (var i = 0; i < FixedHeaderRest; i++)
            Take();
        if ((flags & HasExtra) != 0)
        {
            for (var left = Take() | (Take() << 8); left > 0; left--)
                Take();
        }
        if ((flags & HasName) != 0)
            while (Take() != 0) { }
        if ((flags & HasComment) != 0)
            while (Take() != 0) { }
        if ((flags & HasHeaderCrc) != 0)
        {
            var expected = (ushort)header.GetCurrentHashAsUInt32();
            if ((Next() | (Next() << 8)) != expected)
                throw new InvalidDataException("A gzip header has the wrong CRC.");
        }

        crc.Reset();
        length = 0;
        member = new DeflateStream(source, CompressionMode.Decompress, leaveOpen: true);
    }

    // The deflated data of a member has ended, or its file has.
    private void End()
    {
        member?.Dispose();
        member = null;
        Span<byte> trailer = stackalloc byte[TrailerLength];
        if (source.ReadAtLeast(trailer, TrailerLength, throwOnEndOfStream: false) < TrailerLength)
            throw new InvalidDataException("A gzip file was cut short.");
        if (
            BinaryPrimitives.ReadUInt32LittleEndian(trailer) != crc.GetCurrentHashAsUInt32()
            || BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]) != length
        )
            throw new InvalidDataException("A gzip member does not match its trailer.");

        // Another member, or the end, or bytes that begin none.
        if (source.Next() != FirstId)
            return;
        switch (source.Next())
        {
            case SecondId:
                Begin();
                break;
            case < 0:
                throw new InvalidDataException("A gzip header was cut short.");
        }
    }

    private int Next() =>
        source.Next() is >= 0 and var value ? value : throw new InvalidDataException("A gzip header was cut short.");

    /// <summary>
    /// Hands the inflater one byte at each read, so that it stops at the very end of the deflated data and the trailer
    /// is read from where it begins.
    /// </summary>
    private sealed class ByteByByte(Stream file) : Stream
    {
        private readonly BufferedStream buffered = new(file);

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>The next byte, or -1 at the end.</summary>
        public int Next() => buffered.ReadByte();

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            if (buffer.IsEmpty || Next() is not (>= 0 and var value))
                return 0;
            buffer[0] = (byte)value;
            return 1;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                buffered.Dispose();
            base.Dispose(disposing);
        }
    }
}
