/*
 * Builds gzip files in memory and checks that GzipReader joins their members into one stream,
 * leaves what follows them, and refuses cut or damaged ones. Gzip supplies plain members, while
 * Member writes by hand the optional header fields. Both tests go through ReadAll, which drains
 * the reader in small steps or lets its InvalidDataException through to the assertion.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using static Quellmark.Tests.Support.Archives;

namespace Quellmark.Tests.CoreTests;

public sealed class GzipReaderTests
{
    private static readonly byte[] Text = Encoding.UTF8.GetBytes(string.Join(',', Enumerable.Range(0, 300)));

    [Fact]
    public void MembersOneAfterAnotherReadAsOneWhateverTheirHeadersHoldAndBytesAfterThemAreLeft()
    {
        // The empty member must not look like the end, since ReadAll stops at the first read of 0
        // bytes. The zeros end the sequence, so the gzip signature behind them must not start
        // another member.
        byte[] file =
        [
            .. Gzip(Text),
            .. Member(Text[..100], "a.txt", "made here", [1, 2, 3]),
            .. Gzip([]),
            .. Member(Text[..7]),
            0,
            0,
            0x1F,
            0x8B,
        ];

        Assert.Equal([.. Text, .. Text[..100], .. Text[..7]], ReadAll(file));
    }

    [Fact]
    public void AFileCutShortOrDamagedInATrailerOrAHeaderFailsWithoutTheRuntimesOwnCheck()
    {
        // As in a host built without the runtime's strict option, which would hide a fault of the reader.
        Assert.False(AppContext.TryGetSwitch("System.IO.Compression.UseStrictValidation", out var strict) && strict);
        var first = Gzip(Text);
        byte[] whole = [.. first, .. Member(Text[..50], "b")];

        for (var cut = 0; cut < whole.Length; cut++)
        {
            // A cut at exactly first.Length leaves one complete member, which is valid; every
            // other cut, down to zero bytes, must fail.
            if (cut != first.Length)
                Assert.Throws<InvalidDataException>(() => ReadAll(whole[..cut]));
        }
        Assert.Throws<InvalidDataException>(() => ReadAll([.. first, 0x1F]));

        // Each member's CRC and length, and the second's name under its header CRC.
        foreach (
            var at in (int[])[first.Length - 8, first.Length - 1, whole.Length - 8, whole.Length - 4, first.Length + 10]
        )
        {
            var damaged = whole.ToArray();
            // Flipping the lowest bit changes the byte whatever it holds. At first.Length + 10,
            // just past the fixed ten-byte header, it turns the name "b" into "c".
            damaged[at] ^= 1;
            Assert.Throws<InvalidDataException>(() => ReadAll(damaged));
        }
    }

    private static byte[] ReadAll(byte[] file)
    {
        using var reader = new GzipReader(new MemoryStream(file));
        var (all, buffer) = (new List<byte>(), new byte[64]);
        while (reader.Read(buffer) is > 0 and var count)
            all.AddRange(buffer[..count]);
        return [.. all];
    }

    /// <summary>A member whose header names a file, and may hold a comment and extra bytes, under a header CRC.</summary>
    private static byte[] Member(byte[] content, string? name = null, string? comment = null, byte[]? extra = null)
    {
        const byte HeaderCrc = 2,
            Extra = 4,
            Name = 8,
            Comment = 16;
        // A name brings the header CRC with it, so name, comment and extra together give 2 + 8 +
        // 16 + 4 = 30, while a comment alone would get no CRC.
        var flags = (byte)(
            (name is null ? 0 : HeaderCrc | Name) | (comment is null ? 0 : Comment) | (extra is null ? 0 : Extra)
        );
        List<byte> header = [0x1F, 0x8B, 8, flags, 0, 0, 0, 0, 0, 3];
        // The format fixes the order extra, name, comment, CRC. The length takes two bytes, low
        // one first, and the high one is 0 here, so extra may hold at most 255 bytes.
        if (extra is not null)
            header.AddRange([(byte)extra.Length, 0, .. extra]);
        foreach (var text in (string?[])[name, comment])
        {
            if (text is not null)
                header.AddRange([.. Encoding.Latin1.GetBytes(text), 0]);
        }
        // The low 16 bits of the CRC-32 of all header bytes before it, so it has to be added last.
        if (name is not null && Crc32.HashToUInt32([.. header]) is var crc)
            header.AddRange([(byte)crc, (byte)(crc >> 8)]);

        var deflated = new MemoryStream();
        // Disposing the deflate stream writes its final block, so the bytes may be taken only
        // afterwards; ToArray still works on the closed memory stream.
        using (var deflate = new DeflateStream(deflated, CompressionLevel.Optimal))
            deflate.Write(content);
        var trailer = new byte[8];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer, Crc32.HashToUInt32(content));
        BinaryPrimitives.WriteUInt32LittleEndian(trailer.AsSpan(4), (uint)content.Length);
        return [.. header, .. deflated.ToArray(), .. trailer];
    }
}
