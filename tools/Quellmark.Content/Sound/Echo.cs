namespace Quellmark.Content.Sound;

/// <summary>Repeats of a signal, each quieter than the one before by the same number of decibels.</summary>
internal static class Echo
{
    private const float Inaudible = 0.01f;

    /// <summary>The repeats that the map's "echo" asks for, its "every" counting in <paramref name="unit"/> seconds.</summary>
    public static IEnumerable<(int Delay, float Gain)> Repeats(YamlSource map, double unit = 1)
    {
        if (map.Find("echo") is not { } echo)
            yield break;
        echo.AllowOnly("every", "level");
        var every = Signal.Samples(echo["every"].Within(0.005f, 4) * unit);
        var loss = Signal.Gain(echo["level"].Within(-40, -2));
        for (var (delay, gain) = (every, loss); gain >= Inaudible; delay += every, gain *= loss)
            yield return (delay, gain);
    }
}
