using Concentus;
using Concentus.Enums;

namespace Quellmark.Content.Sound;

/// <summary>Compresses a loop of music as <see cref="MusicFile"/> lays it out, for the game to decode as it plays.</summary>
public static class MusicEncoder
{
    /// <summary>For two channels; at this rate the codec leaves nothing that an ear can tell apart from the source.</summary>
    public const int BitsPerSecond = 128_000;

    private const int HighestComplexity = 10;
    private const int ResamplerQuality = 10;
    private const int LargestPacket = 1275;

    public static byte[] Encode(params float[][] channels)
    {
        var (count, length) = (channels.Length, channels[0].Length);
        var wrapped = Wrapped(channels, MusicFile.Lead);
        var samples = Resampled(wrapped, count, Signal.Rate, MusicFile.CodecRate);

        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var encoder = OpusCodecFactory.CreateEncoder(
            MusicFile.CodecRate,
            count,
            OpusApplication.OPUS_APPLICATION_AUDIO
        );
        encoder.Bitrate = BitsPerSecond * count / 2;
        encoder.Complexity = HighestComplexity;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_MUSIC;
        encoder.UseVBR = true;
        var delay = encoder.Lookahead;

        // Silence after the end brings out what the codec still holds back.
        var frames = samples.Length / count + delay;
        var packets = (frames + MusicFile.PacketFrames - 1) / MusicFile.PacketFrames;
        Array.Resize(ref samples, packets * MusicFile.PacketFrames * count);

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(MusicFile.Tag);
        writer.Write(count);
        writer.Write(length);
        writer.Write(delay);
        writer.Write(packets);
        var packet = new byte[LargestPacket];
        for (var i = 0; i < packets; i++)
        {
            var input = samples.AsSpan(i * MusicFile.PacketFrames * count, MusicFile.PacketFrames * count);
            var size = encoder.Encode(input, MusicFile.PacketFrames, packet, packet.Length);
            writer.Write((ushort)size);
            writer.Write(packet, 0, size);
        }
        return stream.ToArray();
    }

    /// <summary>The loop, interleaved, with its own end before it and its beginning after it.</summary>
    private static float[] Wrapped(float[][] channels, int lead)
    {
        var (count, length) = (channels.Length, channels[0].Length);
        var wrapped = new float[(length + 2 * lead) * count];
        for (var i = 0; i < length + 2 * lead; i++)
        for (var channel = 0; channel < count; channel++)
            wrapped[i * count + channel] = channels[channel][((i - lead) % length + length) % length];
        return wrapped;
    }

    /// <summary>Interleaved samples at another rate, with the resampler's delay taken out.</summary>
    private static float[] Resampled(float[] input, int count, int from, int to)
    {
        var resampler = ResamplerFactory.CreateResampler(count, from, to, ResamplerQuality);
        resampler.SkipZeroes();
        var wanted = (int)((long)input.Length / count * to / from);
        float[] flushed = [.. input, .. new float[resampler.InputLatency * count * 2]];
        var output = new float[(wanted + to / 10) * count];
        var (taken, given) = (flushed.Length / count, output.Length / count);
        resampler.ProcessInterleaved(flushed, ref taken, output, ref given);
        return given >= wanted
            ? output[..(wanted * count)]
            : throw new InvalidOperationException("The resampler fell short.");
    }
}
