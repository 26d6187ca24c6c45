/*
 * Turns a YAML number, or a map from seconds to numbers, into a curve that can be read at a given
 * time. The constructor stores the points in strictly rising order of time, and At relies on that
 * order to find the pair around a moment and to divide by the gap between them.
 */
using System.Globalization;

namespace Quellmark.Content.Sound;

/// <summary>A positive value that is constant, or glides by equal ratios between values at given times.</summary>
internal sealed class Sweep
{
    private readonly List<(double Time, double Value)> points = [];

    private Sweep(YamlSource source, float most)
    {
        // The lower bound lies above zero because At divides one value by another.
        const float Least = 0.001f;
        if (!source.IsMap)
        {
            points.Add((0, source.Within(Least, most)));
            return;
        }
        foreach (var (key, value) in source.Entries)
        {
            if (!double.TryParse(key, CultureInfo.InvariantCulture, out var time))
                throw value.Fault($"'{key}' is not a time in seconds");
            if (points.Count > 0 && time <= points[^1].Time)
                throw value.Fault("the times of a sweep must rise");
            points.Add((time, value.Within(Least, most)));
        }
        if (points.Count == 0)
            throw source.Fault("a sweep needs a value");
    }

    public static Sweep? Frequency(YamlSource? source) => Read(source, Signal.Rate * 0.45f);

    public static Sweep? Factor(YamlSource? source) => Read(source, 64);

    public double At(double time)
    {
        if (time <= points[0].Time)
            return points[0].Value;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // Equal times bring equal ratios: from 100 at 0 s to 400 at 2 s, the value at 1 s is
            // 100 * 4^0.5 = 200.
            if (time < to.Time)
                return from.Value * Math.Pow(to.Value / from.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return points[^1].Value;
    }

    private static Sweep? Read(YamlSource? source, float most) => source is { } given ? new Sweep(given, most) : null;
}
