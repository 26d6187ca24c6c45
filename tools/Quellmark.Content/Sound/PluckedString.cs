namespace Quellmark.Content.Sound;

/// <summary>A string's shape running round a loop that dulls it a little on every turn.</summary>
internal sealed class PluckedString
{
    private const double PluckPosition = 0.22;
    private const double Roughness = 0.12;

    private readonly double[] loop;
    private readonly double tuning;
    private int position;
    private double lastRaw;
    private double lastDulled;
    private double lastTuned;

    /// <param name="period">In samples.</param>
    public PluckedString(double period, Random random)
    {
        // Dulling delays by half a sample; an all-pass makes up the fraction that the loop's whole length lacks.
        loop = new double[Math.Max(1, (int)(period - 1))];
        var fraction = period - 0.5 - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < loop.Length; i++)
        {
            var along = (double)i / loop.Length;
            var shape = Math.Min(along / PluckPosition, (1 - along) / (1 - PluckPosition));
            loop[i] = shape + Roughness * random.NextDouble();
        }
        var offset = loop.Average();
        foreach (ref var sample in loop.AsSpan())
            sample -= offset;
    }

    public double Next()
    {
        var raw = loop[position];
        var dulled = (raw + lastRaw) / 2;
        lastTuned = tuning * (dulled - lastTuned) + lastDulled;
        (lastRaw, lastDulled) = (raw, dulled);
        loop[position] = lastTuned;
        position = (position + 1) % loop.Length;
        return raw;
    }
}
