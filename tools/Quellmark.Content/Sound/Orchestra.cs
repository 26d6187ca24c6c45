/*
 * Loads a file of instruments once and finds them by the text of a YAML node, so that an unknown
 * name is reported at that node.
 */
namespace Quellmark.Content.Sound;

/// <summary>The named instruments that effects and music share.</summary>
internal sealed class Orchestra(string file)
{
    private readonly Dictionary<string, Instrument> instruments = YamlSource
        .Load(file)
        .Entries.ToDictionary(entry => entry.Key, entry => Instrument.Read(entry.Value));

    public Instrument this[YamlSource name] =>
        instruments.GetValueOrDefault(name.Text) ?? throw name.Fault($"there is no instrument '{name.Text}'");
}
