namespace Quellmark.Content.Sound;

/// <summary>A slow swing of a pitch or a level, by the fraction <paramref name="Depth"/> either way.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public static Wobble Read(YamlSource? source)
    {
        if (source is not { } map)
            return default;
        map.AllowOnly("rate", "depth");
        return new Wobble(map["rate"].Within(0, 200), map["depth"].Within(0, 0.95f));
    }

    public double At(double time) => Depth == 0 ? 1 : 1 + Depth * Math.Sin(Math.Tau * Rate * time);
}
