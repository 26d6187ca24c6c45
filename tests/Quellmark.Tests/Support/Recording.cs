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

    public static Recording Read(string file)
    {
        var clip = SoundClip.FromWave(file, File.ReadAllBytes(file));
        return Split([.. clip.Samples.ToArray().Select(sample => sample / 32768f)], clip.Channels);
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

    private static Recording Split(float[] samples, int sides) =>
        new([.. Enumerable.Range(0, sides).Select(side => samples.Where((_, i) => i % sides == side).ToArray())]);
}
