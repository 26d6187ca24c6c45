using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quellmark.Content;

/// <summary>A value in a YAML file that knows where it stands, so that every fault names file and line.</summary>
public readonly record struct YamlSource(string File, YamlNode Node)
{
    public long Line => Node.Start.Line;

    public bool IsMap => Node is YamlMappingNode;

    public bool IsList => Node is YamlSequenceNode;

    public string Text => Node is YamlScalarNode { Value: { } text } ? text : throw Fault("expected a single value");

    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{Text}' is not a number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Fault($"'{Text}' is neither true nor false");

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IEnumerable<YamlSource> Items =>
        Node is YamlSequenceNode list ? list.Children.Select(Inner) : (IEnumerable<YamlSource>)[this];

    /// <summary>The entries of a map in the file's order; an empty value counts as an empty map.</summary>
    public IEnumerable<(string Key, YamlSource Value)> Entries
    {
        get
        {
            var self = this;
            return Node switch
            {
                YamlMappingNode map => map.Select(entry => (self.Inner(entry.Key).Text, self.Inner(entry.Value))),
                YamlScalarNode { Value: null or "" } => [],
                _ => throw Fault("expected names with values"),
            };
        }
    }

    public YamlSource this[string key] => Find(key) ?? throw Fault($"'{key}' is missing");

    public static YamlSource Load(string file)
    {
        try
        {
            var stream = new YamlStream();
            using var reader = new StreamReader(file);
            stream.Load(reader);
            return new YamlSource(file, stream.Documents is [var first, ..] ? first.RootNode : new YamlMappingNode());
        }
        catch (YamlException fault)
        {
            throw new ContentException(file, fault.Start.Line, fault.Message);
        }
    }

    public YamlSource? Find(string key) =>
        Node is YamlMappingNode map && map.Children.TryGetValue(key, out var value) ? Inner(value) : null;

    /// <summary>Refuses any other key, which would be a misspelling.</summary>
    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
                throw value.Fault($"'{key}' is not one of: {string.Join(", ", keys)}");
        }
    }

    public ContentException Fault(string problem) => new(File, Line, problem);

    private YamlSource Inner(YamlNode node) => new(File, node);
}
