using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>A sound in memory, as 16-bit samples with the channels interleaved.</summary>
public sealed record SoundClip(string Name, int SampleRate, int Channels, short[] Samples)
{
    private const int HeaderLength = 44;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    /// <summary>Reads a wave file with the plain header that the baker writes.</summary>
    public static SoundClip FromWave(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength || !file.StartsWith("RIFF"u8) || !file[36..].StartsWith("data"u8))
            throw new FormatException("It is no plain wave file.");

        return new SoundClip(
            name,
            BinaryPrimitives.ReadInt32LittleEndian(file[24..]),
            BinaryPrimitives.ReadInt16LittleEndian(file[22..]),
            MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray()
        );
    }
}
