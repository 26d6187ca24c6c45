namespace Quellmark.Content;

/// <summary>A node while its pieces and overrides are being laid over one another.</summary>
public sealed class NodeDraft(string name)
{
    public OrderedDictionary<string, LayoutValue> Settings { get; } = new(StringComparer.OrdinalIgnoreCase);

    public OrderedDictionary<string, ComponentDraft> Components { get; } = [];

    public OrderedDictionary<string, NodeDraft> Children { get; } = [];

    /// <summary>The texts from here down are placeholders, or the same in every language.</summary>
    public bool Untranslated { get; set; }

    /// <summary>A key without the "#tag" that tells two of one name apart.</summary>
    public static string Untagged(string key) => key.Split('#')[0];

    /// <summary>The node at a path below, made where it is missing.</summary>
    public NodeDraft Child(string path)
    {
        var node = this;
        foreach (var key in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node.Children.TryAdd(key, new NodeDraft(Untagged(key)));
            node = node.Children[key];
        }
        return node;
    }

    /// <param name="sources">Receives where each of the blueprint's values was written.</param>
    public Blueprint ToBlueprint(Dictionary<object, YamlSource> sources)
    {
        return new Blueprint(
            name,
            Values(Settings),
            [.. Components.Values.Select(Part)],
            [.. Children.Values.Select(child => child.ToBlueprint(sources))]
        );

        Blueprint.Part Part(ComponentDraft part) =>
            Noted(
                new Blueprint.Part($"{part.Type.FullName}, {part.Type.Assembly.GetName().Name}", Values(part.Settings)),
                part.Source
            );

        Blueprint.Value[] Values(OrderedDictionary<string, LayoutValue> settings) =>
            [.. settings.Select(one => Noted(new Blueprint.Value(one.Key, one.Value.Text), one.Value.Source))];

        T Noted<T>(T item, YamlSource source)
            where T : class
        {
            sources[item] = source;
            return item;
        }
    }
}
