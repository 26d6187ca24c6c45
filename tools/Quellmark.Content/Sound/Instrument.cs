namespace Quellmark.Content.Sound;

/// <summary>Layers that sound together for each note.</summary>
internal sealed class Instrument(IEnumerable<(Layer Layer, float Gain)> layers)
{
    /// <summary>A repeated note goes round this many renderings, so that a drum roll is not one sample over and over.</summary>
    private const int Takes = 3;

    private readonly (Layer Layer, float Gain)[] layers = [.. layers];

    public static Instrument Read(YamlSource source) =>
        new(
            source.Items.Select(layer =>
            {
                layer.AllowOnly([.. Layer.Keys, "level"]);
                return (new Layer(layer), layer.Level());
            })
        );

    public float[] Play(IEnumerable<Note> notes, Random random)
    {
        Dictionary<(double Hertz, int Held, int Take), float[]> rendered = [];
        return Signal.Mix(notes.Select((note, i) => (Signal.Samples(note.Start), Take(note, i % Takes), note.Gain)));

        float[] Take(Note note, int take)
        {
            var key = (note.Hertz, Signal.Samples(note.Held), take);
            if (!rendered.TryGetValue(key, out var samples))
            {
                samples = Signal.Mix(
                    layers.Select(one => (0, one.Layer.Play(note.Hertz, note.Held, random), one.Gain))
                );
                rendered[key] = samples;
            }
            return samples;
        }
    }
}
