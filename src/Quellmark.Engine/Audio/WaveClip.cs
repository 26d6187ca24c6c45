using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>A sound in memory: 16-bit samples in one channel, or in two that take turns.</summary>
public sealed class WaveClip : SoundClip
{
    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;
    private const int BitsAt = 34;
    private const int DataTagAt = 36;
    private const int HeaderLength = 44;
    private const float FullScale = 32768;

    // The samples stay where they were read: a copy would be garbage.
    private readonly byte[] file;

    // Reading keeps no place, so every voice shares one reader and starting a sound allocates nothing.
    private readonly Reader reader;

    internal WaveClip(string name, byte[] file)
        : base(name, ChannelsOf(file), RateOf(file), SamplesOf(file).Length / Math.Max(ChannelsOf(file), 1))
    {
        this.file = file;
        reader = new Reader(this);
        if (Channels is not (1 or 2) || SampleRate <= 0 || file[BitsAt] != 16 || Length < 1)
            throw new FormatException("It holds no 16-bit sound in one or two channels.");
    }

    public ReadOnlySpan<short> Samples => SamplesOf(file);

    public override SoundReader Open() => reader;

    private static ReadOnlySpan<short> SamplesOf(byte[] file) =>
        MemoryMarshal.Cast<byte, short>(Checked(file).AsSpan(HeaderLength));

    private static int ChannelsOf(byte[] file) =>
        BinaryPrimitives.ReadInt16LittleEndian(Checked(file).AsSpan(ChannelsAt));

    private static int RateOf(byte[] file) =>
        BinaryPrimitives.ReadInt32LittleEndian(Checked(file).AsSpan(SampleRateAt));

    private static byte[] Checked(byte[] file) =>
        file.Length >= HeaderLength && file.StartsWith("RIFF"u8) && file.AsSpan(DataTagAt).StartsWith("data"u8)
            ? file
            : throw new FormatException("It is no plain wave file.");

    private sealed class Reader(WaveClip clip) : SoundReader
    {
        public override Vector2 Frame(int index)
        {
            var samples = clip.Samples;
            var at = index * clip.Channels;
            return new Vector2(samples[at], samples[at + clip.Channels - 1]) / FullScale;
        }
    }
}
