/*
 * Turns a wave file of 16-bit samples into one array of floats per channel and measures it. Read
 * makes a Recording, Between cuts a shorter one out of it, and lengths, peaks and levels are
 * computed from the arrays on each use. Times and frequencies rest on Signal.Rate, since the rate
 * in the header is not read.
 */
using System.Runtime.InteropServices;
using Quellmark.Content.Sound;

namespace Quellmark.Tests.SoundTests;

/// <summary>The samples of a baked sound, and what can be measured on them.</summary>
public sealed class Recording(params float[][] channels)
{
    private const int HeaderBytes = 44;
    private const int ChannelCountByte = 22;

    public float[][] Channels => channels;

    public double Seconds => (double)channels[0].Length / Signal.Rate;

    public float Peak => channels.Max(channel => channel.Max(Math.Abs));

    public static Recording Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes));
        var channels = new float[bytes[ChannelCountByte]][];
        for (var side = 0; side < channels.Length; side++)
        {
            channels[side] = new float[samples.Length / channels.Length];
            // Channels alternate in the file: with two of them, frame 3 of side 1 is sample 3 * 2
            // + 1 = 7.
            for (var i = 0; i < channels[side].Length; i++)
                channels[side][i] = samples[i * channels.Length + side] / 32768f;
        }
        return new Recording(channels);
    }

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public Recording Between(double from, double to) =>
        new([.. channels.Select(channel => channel[Signal.Samples(from)..Signal.Samples(to)])]);

    /// <summary>The level of one frequency in the first channel, in decibels below full scale.</summary>
    public double LevelAt(double hertz)
    {
        var samples = channels[0];
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            // The window fades both ends to zero, so a tone with a broken last cycle leaks little
            // into other frequencies. Its mean is 1, so a sine of amplitude 0.5 still gives 0.5
            // after the scaling below.
            var window = 1 - Math.Cos(Math.Tau * i / samples.Length);
            sum += Complex.FromPolarCoordinates(samples[i] * window, Math.Tau * hertz * i / Signal.Rate);
        }
        return Decibels(2 * sum.Magnitude / samples.Length);
    }
}
