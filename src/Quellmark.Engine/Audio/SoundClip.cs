using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>A sound in memory: 16-bit samples in one channel, or in two that take turns.</summary>
public sealed class SoundClip
{
    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;
    private const int BitsAt = 34;
    private const int DataTagAt = 36;
    private const int HeaderLength = 44;

    // The samples stay where they were read: a copy of the music would be megabytes of garbage.
    private readonly byte[] file;

    private SoundClip(string name, byte[] file)
    {
        this.file = file;
        Name = name;
        Channels = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsAt));
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(SampleRateAt));
        if (Channels is not (1 or 2) || SampleRate <= 0 || file[BitsAt] != 16 || Samples.Length < Channels)
            throw new FormatException("It holds no 16-bit sound in one or two channels.");
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));

    /// <summary>The number of samples in each channel.</summary>
    public int Length => Samples.Length / Channels;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Takes over a wave file with the plain header that the baker writes.</summary>
    public static SoundClip FromWave(string name, byte[] file) =>
        file.Length >= HeaderLength && file.StartsWith("RIFF"u8) && file.AsSpan(DataTagAt).StartsWith("data"u8)
            ? new SoundClip(name, file)
            : throw new FormatException("It is no plain wave file.");
}
