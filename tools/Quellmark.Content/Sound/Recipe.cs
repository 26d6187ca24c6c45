/*
 * Renders an effect from its recipe into one channel. Render has Play turn each layer into a
 * placed piece, mixes the pieces, then adds echoes, reverb and a high-pass, and lets Trimmed cut
 * the end. The reverb hears the echoes too, because it is fed the mix that already holds them. The
 * level is still arbitrary here; SoundBaker sets it afterwards.
 */
namespace Quellmark.Content.Sound;

/// <summary>A sound effect: layers and instruments laid out in seconds, in one channel.</summary>
internal static class Recipe
{
    private const float DefaultLength = 0.1f;
    private const double RumbleHertz = 30;
    private static readonly float TailEnd = Signal.Gain(-54);
    private static readonly int TailFade = Signal.Samples(0.02);
    private static readonly string[] PlacingKeys = ["at", "notes", "length", "level"];

    public static float[] Render(YamlSource source, Orchestra orchestra)
    {
        source.AllowOnly("loudness", "volume", "layers", "echo", "reverb");
        // Seeding by the layer's index makes each bake repeat the same chances; moving a layer
        // changes its seed.
        var dry = Signal.Mix(source["layers"].Items.Select((layer, i) => Play(layer, orchestra, new Random(i))));
        var sound = Signal.Mix([(0, dry, 1), .. Echo.Repeats(source).Select(echo => (echo.Delay, dry, echo.Gain))]);
        if (source.Find("reverb") is { } reverb)
        {
            reverb.AllowOnly("time", "level");
            var room = Reverb.Answer(sound, reverb["time"].Within(0.1f, 10))[0];
            sound = Signal.Mix([(0, sound, 1), (0, room, reverb.Level())]);
        }
        new Filter(Filter.Flat, high: 1).Apply(sound, RumbleHertz);
        return Trimmed(sound);
    }

    private static (int, float[], float) Play(YamlSource source, Orchestra orchestra, Random random)
    {
        var name = source.Find("use");
        // A layer either names an instrument or describes its own sound; mixing the two is
        // refused.
        source.AllowOnly([.. PlacingKeys, .. name is null ? Layer.Keys : ["use"]]);
        var instrument = name is { } known ? orchestra[known] : new Instrument([(new Layer(source), 1)]);
        var length = source.Seconds("length") ?? DefaultLength;
        var phrase = source.Find("notes") is { } text ? new Phrase(text) : null;
        // "length" is that of one step in the first bar, which fixes the length of each bar. At
        // 0.1 with four steps, a bar lasts 0.4 seconds, so eight steps in a later bar take 0.05
        // each.
        var notes = phrase?.Notes(0, length * phrase.StepsOfFirstBar) ?? [new Note(0, length, Note.ConcertA)];
        return (Signal.Samples(source.Seconds("at") ?? 0), instrument.Play(notes, random), source.Level());
    }

    /// <summary>Drops the tail that nobody hears, since a channel is taken for as long as its sound lasts.</summary>
    private static float[] Trimmed(float[] sound)
    {
        // The floor is about 0.002 of the peak. In silence no sample lies above it, FindLastIndex
        // gives -1 and the result is empty.
        var floor = sound.Select(Math.Abs).DefaultIfEmpty().Max() * TailEnd;
        var kept = sound[..(Array.FindLastIndex(sound, sample => Math.Abs(sample) > floor) + 1)];
        for (var i = 0; i < Math.Min(TailFade, kept.Length); i++)
            kept[^(i + 1)] *= (float)i / TailFade;
        return kept;
    }
}
