namespace Quellmark.Content.Sound;

/// <summary>A two-pole state-variable filter, whose output is a blend of its low, middle and high bands.</summary>
internal sealed class Filter(double resonance, double low = 0, double band = 0, double high = 0)
{
    /// <summary>The resonance at which the response has no bump.</summary>
    public const float Flat = 0.7071f;

    private double bandState;
    private double lowState;

    /// <summary>Filters the next samples; the cutoff may differ from call to call.</summary>
    public void Apply(Span<float> block, double cutoff)
    {
        var tuning = Math.Tan(Math.PI * cutoff / Signal.Rate);
        var damping = 1 / resonance;
        var scale = 1 / (1 + tuning * (tuning + damping));
        foreach (ref var sample in block)
        {
            var highs = (sample - (damping + tuning) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            bandState = tuning * highs + mids;
            lowState = tuning * mids + lows;
            sample = (float)(low * lows + band * damping * mids + high * highs);
        }
    }
}
