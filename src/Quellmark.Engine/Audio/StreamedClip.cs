using System.Buffers.Binary;
using System.Numerics;
using Concentus;

namespace Quellmark.Engine;

/// <summary>
/// Music as the baker compresses it (<see cref="MusicFile"/>). Each voice decodes its packets only as it reaches
/// them, and brings them to the mixer's rate, so that minutes of music take a few hundred kilobytes in memory.
/// </summary>
public sealed class StreamedClip : SoundClip
{
    /// <summary>The highest quality of the resampler, which leaves the music's band as it was.</summary>
    private const int ResamplerQuality = 10;

    /// <summary>
    /// The codec's decoder carries each band's energy over from packet to packet, so after starting anywhere but at
    /// the first packet it settles only over some packets: within this many of its samples it gives the very samples
    /// that decoding from the first packet would. A start nearer the beginning decodes from there.
    /// </summary>
    private const int Settle = MusicFile.CodecRate / 2;

    /// <summary>
    /// The loop's first samples, 20 ms, which every voice takes from <see cref="head"/>: the codec's error differs
    /// from one place of the stream to another, so the seam passes over from the stream's continuation beyond the
    /// end into its beginning.
    /// </summary>
    private const int HeadLength = Mixer.SampleRate / 50;

    /// <summary>Further ahead than this, starting anew is quicker than decoding the way there.</summary>
    private const int FarAhead = Mixer.SampleRate / 2;

    // Every start in the codec's stream that falls on a whole sample at the mixer's rate is a multiple of this.
    private static readonly int Step =
        MusicFile.CodecRate / (int)BigInteger.GreatestCommonDivisor(MusicFile.CodecRate, Mixer.SampleRate);

    private readonly byte[] file;
    private readonly int[] packetStarts;
    private readonly int delay;
    private readonly Vector2[] head;

    internal StreamedClip(string name, byte[] file)
        : base(name, Field(file, 0), Mixer.SampleRate, Field(file, 1))
    {
        this.file = file;
        delay = Field(file, 2);
        var packets = Field(file, 3);
        if (Channels is not (1 or 2) || Length < HeadLength || delay < 0 || packets < 1)
            throw new FormatException("It holds no music in one or two channels.");
        packetStarts = new int[packets + 1];
        packetStarts[0] = MusicFile.HeaderLength;
        for (var i = 0; i < packets; i++)
        {
            if (packetStarts[i] + sizeof(ushort) > file.Length)
                throw new FormatException("It ends within its packets.");
            packetStarts[i + 1] =
                packetStarts[i]
                + sizeof(ushort)
                + BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(packetStarts[i]));
        }
        if (packetStarts[^1] != file.Length)
            throw new FormatException("Its packets do not fill it.");
        head = [];
        var (fromStart, beyondEnd) = (new Reader(this), new Reader(this));
        head =
        [
            .. Enumerable
                .Range(0, HeadLength)
                .Select(i => Vector2.Lerp(beyondEnd.Frame(Length + i), fromStart.Frame(i), (i + 0.5f) / HeadLength)),
        ];
    }

    public override SoundReader Open() => new Reader(this);

    private static int Field(byte[] file, int index) =>
        file.Length >= MusicFile.HeaderLength && file.StartsWith(MusicFile.Tag)
            ? BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(MusicFile.Tag.Length + index * sizeof(int)))
            : throw new FormatException("It is no compressed music.");

    private ReadOnlySpan<byte> Packet(int index) =>
        file.AsSpan(
            packetStarts[index] + sizeof(ushort),
            packetStarts[index + 1] - packetStarts[index] - sizeof(ushort)
        );

    /// <summary>Decodes onwards from wherever it was last asked to start, and keeps only what lies ahead.</summary>
    private sealed class Reader : SoundReader
    {
        private const int WindowLength = 4096;

        private readonly StreamedClip clip;
        private readonly IOpusDecoder decoder;
        private readonly IResampler resampler;
        private readonly float[] decoded;
        private readonly float[] resampled;
        private readonly Vector2[] window = new Vector2[WindowLength];
        private int windowStart;
        private int windowCount;
        private int nextPacket;

        /// <summary>Where in the loop the resampler's next sample lies; below 0 in the lead before it.</summary>
        private long nextFrame;

        /// <summary>Samples of the decoder's output still to pass over before the resampler takes them.</summary>
        private long toSkip;

        public Reader(StreamedClip clip)
        {
            this.clip = clip;
            decoder = MusicFile.NewDecoder(clip.Channels);
            resampler = ResamplerFactory.CreateResampler(
                clip.Channels,
                MusicFile.CodecRate,
                Mixer.SampleRate,
                ResamplerQuality
            );
            decoded = new float[MusicFile.PacketFrames * clip.Channels];
            resampled = new float[MusicFile.PacketFrames * clip.Channels];
            Start(0);
        }

        public override Vector2 Frame(int index)
        {
            if (index < clip.head.Length)
                return clip.head[index];
            if (index < windowStart || index > windowStart + windowCount + FarAhead)
                Start(index);
            while (index >= windowStart + windowCount)
            {
                if (!DecodeOnwards(index))
                    return Vector2.Zero;
            }
            return window[index - windowStart];
        }

        /// <summary>Starts the decoder a little before an index, so that it has settled when it gets there.</summary>
        private void Start(int index)
        {
            var at = ((long)index + MusicFile.Lead) * MusicFile.CodecRate / Mixer.SampleRate;
            var from = Math.Max(0, at - Settle) / Step * Step;
            nextPacket = (int)((from + clip.delay) / MusicFile.PacketFrames);
            toSkip = from + clip.delay - (long)nextPacket * MusicFile.PacketFrames;
            nextFrame = from * Mixer.SampleRate / MusicFile.CodecRate - MusicFile.Lead;
            (windowStart, windowCount) = (index, 0);
            decoder.ResetState();
            resampler.ResetMem();
            resampler.SkipZeroes();
        }

        /// <summary>Decodes one packet; false at the end of the packets.</summary>
        private bool DecodeOnwards(int index)
        {
            if (nextPacket >= clip.packetStarts.Length - 1)
                return false;
            // The sample before stays, which a voice slower than the clip asks for again.
            var passed = Math.Clamp(index - 1 - windowStart, 0, windowCount);
            Array.Copy(window, passed, window, 0, windowCount - passed);
            (windowStart, windowCount) = (windowStart + passed, windowCount - passed);

            var channels = clip.Channels;
            var frames = decoder.Decode(clip.Packet(nextPacket++), decoded, MusicFile.PacketFrames, false);
            var skipped = (int)Math.Min(toSkip, frames);
            toSkip -= skipped;
            var input = decoded.AsSpan(skipped * channels, (frames - skipped) * channels);
            while (!input.IsEmpty)
            {
                var (taken, given) = (input.Length / channels, resampled.Length / channels);
                resampler.ProcessInterleaved(input, ref taken, resampled, ref given);
                input = input[(taken * channels)..];
                for (var i = 0; i < given; i++, nextFrame++)
                {
                    if (nextFrame < windowStart || windowCount == window.Length)
                        continue;
                    var (left, right) = (resampled[i * channels], resampled[i * channels + channels - 1]);
                    window[windowCount++] = new Vector2(left, right);
                }
                if (taken == 0 && given == 0)
                    break;
            }
            return true;
        }
    }
}
