using Concentus;

namespace Quellmark.Engine;

/// <summary>
/// The layout of a compressed piece of music, which the baker writes and <see cref="StreamedClip"/> reads. After
/// the header come the packets, each with its length first. The packets hold the loop with a tenth of a second of
/// its own end before it and of its beginning after it, so that neither the codec nor the filters ever meet an edge
/// at the seam, and every part of the loop decodes as it would in the middle of an endless piece.
/// </summary>
public static class MusicFile
{
    public static ReadOnlySpan<byte> Tag => "QMUS"u8;

    /// <summary>The codec's own rate; the reader brings it back to the mixer's.</summary>
    public const int CodecRate = 48000;

    /// <summary>Samples of each channel in a packet, 20 ms at the codec's rate.</summary>
    public const int PacketFrames = CodecRate / 50;

    /// <summary>The loop's own end that comes before it, and its beginning after it, in samples at the mixer's rate.</summary>
    public const int Lead = Mixer.SampleRate / 10;

    /// <summary>Tag, channels, the loop's length at the mixer's rate, the codec's delay at its own, the packets.</summary>
    public const int HeaderLength = 4 + 4 * sizeof(int);

    /// <summary>The codec's managed form alone, which decodes alike on every machine, whatever library it has.</summary>
    public static IOpusDecoder NewDecoder(int channels)
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(CodecRate, channels);
    }
}
