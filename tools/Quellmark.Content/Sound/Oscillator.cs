namespace Quellmark.Content.Sound;

/// <summary>Makes one wave, sample by sample, at a pitch that may change.</summary>
internal sealed class Oscillator(Wave wave, double startPhase, Random random)
{
    private double phase = startPhase;
    private double modulatorPhase;
    private PluckedString? pluckedString;

    /// <summary>
    /// Adds the next samples. A sine is bent by a second one at <paramref name="fmRatio"/> times its pitch, by up to
    /// <paramref name="fmDepth"/> radians.
    /// </summary>
    public void Add(Span<float> block, double hertz, float gain, double fmRatio, double fmDepth)
    {
        var step = hertz / Signal.Rate;
        if (step >= 0.5)
            return;
        foreach (ref var sample in block)
        {
            sample += gain * (float)Next(step, fmDepth);
            phase = (phase + step) % 1;
            modulatorPhase += step * fmRatio;
        }
    }

    /// <summary>A saw whose jump is rounded off over two samples, which keeps its overtones from folding back.</summary>
    private static double Saw(double phase, double step)
    {
        var sinceJump = Math.Max(0, 1 - phase / step);
        var untilJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    private double Next(double step, double fmDepth) =>
        wave switch
        {
            Wave.Sine when fmDepth > 0 => Math.Sin(Math.Tau * phase + fmDepth * Math.Sin(Math.Tau * modulatorPhase)),
            Wave.Sine => Math.Sin(Math.Tau * phase),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            Wave.Pluck => (pluckedString ??= new PluckedString(1 / step, random)).Next(),
            Wave.Crackle when random.NextDouble() >= step => 0,
            _ => random.NextDouble() * 2 - 1,
        };
}
