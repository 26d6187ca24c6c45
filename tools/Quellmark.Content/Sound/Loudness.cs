namespace Quellmark.Content.Sound;

/// <summary>
/// How loud a sound is to the ear, in LUFS, weighted after ITU-R BS.1770. One channel counts twice, because it is
/// played on both sides.
/// </summary>
public static class Loudness
{
    /// <summary>The ear takes about this long to judge a short sound.</summary>
    private static readonly int Moment = Signal.Samples(0.2);

    /// <summary>The loudness of the loudest moment: the measure for effects.</summary>
    public static double Highest(params float[][] channels) => InLufs(Signal.HighestPower(Weighted(channels), Moment));

    /// <summary>The loudness over the whole length, leaving out the pauses: the measure for music.</summary>
    public static double Overall(params float[][] channels)
    {
        const double PauseBelow = 0.1;
        double[] powers =
        [
            .. Weighted(channels).Chunk(2 * Moment).Select(part => Signal.HighestPower(part, 2 * Moment)),
        ];
        var pause = powers.Where(power => power > 0).DefaultIfEmpty().Average() * PauseBelow;
        return InLufs(powers.Where(power => power > pause).DefaultIfEmpty().Average());
    }

    private static double InLufs(double power) => 10 * Math.Log10(power) - 0.691;

    /// <summary>One signal with the power of all channels, the highs raised and the deepest lows left out.</summary>
    private static float[] Weighted(float[][] channels)
    {
        var sum = new float[channels[0].Length];
        foreach (var channel in channels)
        {
            float[] samples = [.. channel];
            new Filter(Filter.Flat, low: 1, band: Signal.Gain(2), high: Signal.Gain(4)).Apply(samples, 1682);
            new Filter(0.5, high: 1).Apply(samples, 38.1);
            for (var i = 0; i < sum.Length; i++)
                sum[i] += samples[i] * samples[i] * 2 / channels.Length;
        }
        foreach (ref var sample in sum.AsSpan())
            sample = MathF.Sqrt(sample);
        return sum;
    }
}
