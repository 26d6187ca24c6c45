/*
 * Builds a whole WAV file in memory, a header whose sizes are worked out from the first channel's
 * length and then the samples.
 */
namespace Quellmark.Content.Sound;

/// <summary>Writes samples as a WAV file of 16-bit PCM.</summary>
public static class WavFile
{
    /// <summary>
    /// What follows the RIFF size field, apart from samples: 4 + 4 + 4 + 16 + 4 + 4 bytes.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;

    public static byte[] Encode(params float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            // One sample from each channel makes a frame, so no channel may be shorter than the
            // first. 1 becomes 32767 and -1 becomes -32767.
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return stream.ToArray();
    }
}
