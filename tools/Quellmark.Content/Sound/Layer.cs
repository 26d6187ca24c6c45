/*
 * Turns a map of settings into a voice that renders notes. The constructor reads and checks the
 * settings once, and Play leaves them unchanged, so one layer can play many notes. Play fills a
 * buffer from its oscillators, sends it through filters, envelope, tremolo and optional drive, and
 * levels the result. Sweeps are read once per block through Blocks, tremolo at each sample. Chance
 * comes only from the Random passed in.
 */
using System.Globalization;

namespace Quellmark.Content.Sound;

/// <summary>One strand of a sound: a wave, through filters, under an envelope.</summary>
internal sealed class Layer
{
    /// <summary>
    /// Recipe hands these to AllowOnly, so a setting newly read by the constructor must be named
    /// here too.
    /// </summary>
    public static readonly string[] Keys =
    [
        .. "wave pitch ratio partials fm vibrato tremolo lowpass bandpass highpass resonance drive".Split(' '),
        .. Envelope.Keys,
    ];

    /// <summary>Sweeps move on once in this many samples.</summary>
    private const int Block = 8;

    /// <summary>
    /// The loudest 30 ms set a layer's level. HighestPower divides by the whole window even for
    /// shorter sounds, so 15 ms at a steady 1 measure 0.5 and are raised by 1.41.
    /// </summary>
    private static readonly int LevelWindow = Signal.Samples(0.03);

    private readonly Wave wave;
    private readonly Sweep? pitch;
    private readonly Sweep? ratio;
    private readonly (float Ratio, float Gain)[] partials = [(1, 1)];
    private readonly float fmRatio;
    private readonly Sweep? fmDepth;
    private readonly Wobble vibrato;
    private readonly Wobble tremolo;
    private readonly Sweep? lowpass;
    private readonly Sweep? bandpass;
    private readonly Sweep? highpass;
    private readonly float resonance;
    private readonly float? drive;
    private readonly Envelope envelope;

    public Layer(YamlSource source)
    {
        var name = source["wave"];
        // TryParse also accepts numbers, so IsDefined turns away those that stand for no wave.
        if (!Enum.TryParse(name.Text, ignoreCase: true, out wave) || !Enum.IsDefined(wave))
            throw name.Fault($"there is no wave '{name.Text}'");
        pitch = Sweep.Frequency(source.Find("pitch"));
        ratio = Sweep.Factor(source.Find("ratio"));
        if (source.Find("partials") is { } list)
            partials = [.. list.Entries.Select(ReadPartial)];
        if (source.Find("fm") is { } fm)
        {
            fm.AllowOnly("ratio", "depth");
            fmRatio = wave == Wave.Sine ? fm["ratio"].Within(0, 32) : throw fm.Fault("only a sine takes 'fm'");
            fmDepth = Sweep.Factor(fm["depth"]);
        }
        vibrato = Wobble.Read(source.Find("vibrato"));
        tremolo = Wobble.Read(source.Find("tremolo"));
        lowpass = Sweep.Frequency(source.Find("lowpass"));
        bandpass = Sweep.Frequency(source.Find("bandpass"));
        highpass = Sweep.Frequency(source.Find("highpass"));
        resonance = source.Find("resonance")?.Within(0.5f, 40) ?? Filter.Flat;
        drive = source.Find("drive")?.Within(0.1f, 10);
        envelope = new Envelope(source);
    }

    /// <summary>Plays a note. Every layer comes out equally strong at its top, whatever its filters took away.</summary>
    public float[] Play(double hertz, double held, Random random)
    {
        var samples = new float[Signal.Samples(envelope.Duration(held))];
        Oscillate(samples, hertz, random);
        SweepFilter(samples, new Filter(resonance, band: 1), bandpass);
        // The resonance goes to the band-pass if there is one, otherwise to the low-pass; the
        // high-pass stays flat.
        SweepFilter(samples, new Filter(bandpass is null ? resonance : Filter.Flat, low: 1), lowpass);
        SweepFilter(samples, new Filter(Filter.Flat, high: 1), highpass);
        envelope.Apply(samples);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)tremolo.At((double)i / Signal.Rate);
        if (drive is { } amount)
        {
            // Tanh bends loud samples more than quiet ones, so the level going in must be fixed
            // for "drive" to mean the same after any filter. At a drive of 2, 0.1 becomes 0.197
            // but 1 only 0.964.
            Normalise(samples);
            foreach (ref var sample in samples.AsSpan())
                sample = MathF.Tanh(sample * amount);
        }
        Normalise(samples);
        return samples;
    }

    private static (float, float) ReadPartial((string Ratio, YamlSource Level) entry) =>
        float.TryParse(entry.Ratio, CultureInfo.InvariantCulture, out var ratio) && ratio > 0
            ? (ratio, entry.Level.Decibels())
            : throw entry.Level.Fault($"'{entry.Ratio}' is not a multiple of the pitch");

    private static IEnumerable<(Range Samples, double Time)> Blocks(int length)
    {
        // A length of 20 gives 0..8, 8..16 and 16..20, each with the time of its first sample.
        for (var start = 0; start < length; start += Block)
            yield return (start..Math.Min(start + Block, length), (double)start / Signal.Rate);
    }

    private static void SweepFilter(float[] samples, Filter filter, Sweep? cutoff)
    {
        if (cutoff is null)
            return;
        foreach (var (block, time) in Blocks(samples.Length))
            filter.Apply(samples.AsSpan(block), cutoff.At(time));
    }

    private static void Normalise(float[] samples)
    {
        // Silence stays as it is, since dividing by its zero power would turn the samples into
        // NaN. A power of 0.25 scales by 2.
        if (Signal.HighestPower(samples, LevelWindow) is > 0 and var power)
            Signal.Scale(samples, (float)(1 / Math.Sqrt(power)));
    }

    private void Oscillate(float[] samples, double hertz, Random random)
    {
        foreach (var partial in partials)
        {
            // Detuned partials that set out in step would open every note with the same sweep.
            var oscillator = new Oscillator(wave, partial.Ratio == 1 ? 0 : random.NextDouble(), random);
            foreach (var (block, time) in Blocks(samples.Length))
            {
                // A "pitch" replaces the note's own; ratio and vibrato multiply either. Before
                // vibrato, 440 Hz with a ratio of 2 sounds at 880, and its partial 1.5 at 1320. A
                // pluck keeps the pitch of its first sounding block, because its oscillator builds
                // the string once.
                var now = (pitch?.At(time) ?? hertz) * (ratio?.At(time) ?? 1) * vibrato.At(time);
                oscillator.Add(
                    samples.AsSpan(block),
                    now * partial.Ratio,
                    partial.Gain,
                    fmRatio,
                    fmDepth?.At(time) ?? 0
                );
            }
        }
    }
}
