using Quellmark.Content.Sound;

namespace Quellmark.Tests.Support;

/// <summary>The samples of a baked sound or of the mixer's output, and what can be measured on them.</summary>
public sealed class Recording(params float[][] channels)
{
    public float[][] Channels => channels;

    public double Seconds => (double)channels[0].Length / Signal.Rate;

    public float Peak => channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>The greatest difference between neighbouring samples: a click is a step that the wave would not take.</summary>
    public float GreatestStep => channels.Max(side => side.Skip(1).Select((next, i) => Math.Abs(next - side[i])).Max());

    /// <summary>A baked sound as the game hears it: compressed music is decoded, onwards from its beginning.</summary>
    public static Recording Read(string file)
    {
        var clip = Assets.Decode(file, () => File.ReadAllBytes(file)) as SoundClip ?? throw new FormatException(file);
        var reader = clip.Open();
        var frames = Enumerable.Range(0, clip.Length).Select(reader.Frame).ToArray();
        float[] left = [.. frames.Select(frame => frame.X)];
        return clip.Channels == 1 ? new(left) : new(left, [.. frames.Select(frame => frame.Y)]);
    }

    /// <summary>Runs frames as a host with a sound device does, calling back before each with its number.</summary>
    public static Recording OfMixer(double seconds, Action<int>? beforeFrame = null)
    {
        const int FramesPerSecond = 30;
        var output = new float[Signal.Samples(seconds) * Mixer.Channels];
        for (var (frame, done) = (0, 0); done < output.Length; frame++)
        {
            beforeFrame?.Invoke(frame);
            App.RunFrame(1f / FramesPerSecond);
            var due = Math.Min(output.Length, (frame + 1) * Mixer.SampleRate / FramesPerSecond * Mixer.Channels);
            Mixer.Fill(output.AsSpan(done..due));
            done = due;
        }
        return Split(output, Mixer.Channels);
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
            var window = 1 - Math.Cos(Math.Tau * i / samples.Length);
            sum += Complex.FromPolarCoordinates(samples[i] * window, Math.Tau * hertz * i / Signal.Rate);
        }
        return Decibels(2 * sum.Magnitude / samples.Length);
    }

    /// <summary>
    /// What the ear takes a short sound for: the level in decibels of each of 16 bands, spaced evenly in pitch from
    /// 50 Hz to 12.8 kHz, in each stretch of the first channel that begins at one of <paramref name="times"/> and
    /// lasts to the next, against the loudest band and stretch and no lower than <paramref name="floor"/>.
    /// </summary>
    public double[,] Timbre(double[] times, double floor = -50)
    {
        const int Window = 512,
            Bands = 16;
        const double Lowest = 50,
            Octaves = 8;
        var samples = channels[0];
        var power = new double[times.Length - 1, Bands];
        var (re, im) = (new double[Window], new double[Window]);
        for (var start = 0; start < samples.Length; start += Window / 2)
        {
            var slice = Array.FindLastIndex(times, time => Signal.Samples(time) <= start + Window / 2);
            if (slice >= times.Length - 1)
                break;
            for (var i = 0; i < Window; i++)
            {
                var hann = 0.5 - 0.5 * Math.Cos(Math.Tau * i / Window);
                (re[i], im[i]) = (start + i < samples.Length ? samples[start + i] * hann : 0, 0);
            }
            Transform(re, im);
            for (var bin = 1; bin < Window / 2; bin++)
            {
                var band = (int)Math.Floor(Math.Log2(bin * (double)Signal.Rate / Window / Lowest) * Bands / Octaves);
                if (band is >= 0 and < Bands)
                    power[slice, band] += re[bin] * re[bin] + im[bin] * im[bin];
            }
        }
        var loudest = power.Cast<double>().Max();
        var levels = new double[power.GetLength(0), Bands];
        for (var slice = 0; slice < levels.GetLength(0); slice++)
        for (var band = 0; band < Bands; band++)
            levels[slice, band] = Math.Max(floor, 10 * Math.Log10(power[slice, band] / loudest + 1e-30));
        return levels;
    }

    /// <summary>A fast Fourier transform in place; the length is a power of two.</summary>
    private static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (re[i], re[j], im[i], im[j]) = (re[j], re[i], im[j], im[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -Math.Tau / length;
            for (var i = 0; i < n; i += length)
            for (var k = 0; k < length / 2; k++)
            {
                var (c, s) = (Math.Cos(angle * k), Math.Sin(angle * k));
                var (a, b) = (i + k, i + k + length / 2);
                var (tr, ti) = (re[b] * c - im[b] * s, re[b] * s + im[b] * c);
                (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                (re[a], im[a]) = (re[a] + tr, im[a] + ti);
            }
        }
    }

    private static Recording Split(float[] samples, int sides) =>
        new([.. Enumerable.Range(0, sides).Select(side => samples.Where((_, i) => i % sides == side).ToArray())]);
}
