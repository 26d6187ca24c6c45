namespace Quellmark.Content.Sound;

/// <summary>The units of the synthesiser, and the arithmetic on a channel of samples.</summary>
public static class Signal
{
    /// <summary>Samples a second. Nothing here is meant to sound above 14 kHz, and the music stays in memory.</summary>
    public const int Rate = Mixer.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>The factor that, applied at every sample, takes 60 dB off in the given time.</summary>
    public static double Fading(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Adds up pieces that begin at different samples.</summary>
    public static float[] Mix(IEnumerable<(int Start, float[] Samples, float Gain)> pieces)
    {
        var all = pieces.ToArray();
        var sum = new float[all.Select(piece => piece.Start + piece.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, samples, gain) in all)
            Add(sum.AsSpan(start), samples, gain);
        return sum;
    }

    /// <summary>The highest mean square over any stretch of the given number of samples.</summary>
    public static double HighestPower(ReadOnlySpan<float> samples, int window)
    {
        double sum = 0;
        double highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            highest = Math.Max(highest, sum);
        }
        return highest / window;
    }
}
