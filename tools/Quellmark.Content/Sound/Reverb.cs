namespace Quellmark.Content.Sound;

/// <summary>The vault: eight delay lines that feed one another and lose their highs on the way.</summary>
internal static class Reverb
{
    private const float Dulling = 0.35f;
    private const float Diffusion = 0.6f;
    private const double LowestHertz = 160;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] LineLengths = [887, 1091, 1279, 1511, 1747, 1999, 2267, 2591];
    private static readonly int[] DiffuserLengths = [113, 199, 337, 523];

    /// <summary>The room's answer alone, left and right; it takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static float[][] Answer(float[] dry, double seconds)
    {
        float[] input = [.. dry, .. new float[Signal.Samples(seconds * 1.3) + LineLengths[^1]]];
        new Filter(Filter.Flat, high: 1).Apply(input, LowestHertz);
        foreach (var length in DiffuserLengths)
            Diffuse(input, length);

        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        float[] gains = [.. LineLengths.Select(length => (float)Math.Pow(Signal.Fading(seconds), length))];
        float[][] sides = [new float[input.Length], new float[input.Length]];
        var outputs = new float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                outputs[n] = float.Lerp(lines[n][i % lines[n].Length] * gains[n], outputs[n], Dulling);
                sum += outputs[n];
                sides[n % 2][i] += n % 4 < 2 ? outputs[n] : -outputs[n];
            }
            // Taking twice the mean from each line mixes them all without adding or losing energy.
            var shared = input[i] - 2 * sum / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[(n + 3) % lines.Length][i % LineLengths[(n + 3) % lines.Length]] = outputs[n] + shared;
        }

        // As strong as what went in, so that a recipe's "level" means the same in any size of room.
        var gain = (float)Math.Sqrt(Energy(input) / Math.Max(sides.Average(Energy), double.Epsilon));
        foreach (var side in sides)
            Signal.Scale(side, gain);
        return sides;
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[i % length];
        }
    }
}
