namespace Quellmark.Content.Sound;

/// <summary>How a layer swells, dies away, and stops when its note is let go.</summary>
internal sealed class Envelope(YamlSource source)
{
    public static readonly string[] Keys = ["attack", "decay", "release"];

    private const float Instant = 0.002f;
    private const float QuickRelease = 0.03f;

    private readonly float attack = source.Seconds("attack") ?? Instant;
    private readonly float? decay = source.Seconds("decay");
    private readonly float? release = source.Seconds("release");

    /// <summary>A layer that decays and has no release rings out, however short its note.</summary>
    private float Release => release ?? (decay is null ? QuickRelease : Instant);

    public double Duration(double held) =>
        decay is not { } ring ? held + Release
        : release is null ? attack + ring
        : Math.Min(attack + ring, held + Release);

    public void Apply(Span<float> samples)
    {
        var rising = Signal.Samples(attack);
        var falling = Math.Min(Signal.Samples(Release), samples.Length);
        var fading = decay is { } ring ? Signal.Fading(ring) : 1;
        double level = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i >= rising)
                level *= fading;
            var rise = i < rising ? (1 - Math.Cos(Math.PI * i / rising)) / 2 : 1;
            var fall = Math.Min(1, (double)(samples.Length - 1 - i) / falling);
            samples[i] *= (float)(level * rise * fall * fall);
        }
    }
}
