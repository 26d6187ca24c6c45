namespace Quellmark.Engine;

/// <summary>A tree of nodes off the stage, in which nothing runs, kept for making copies.</summary>
public sealed class Template
{
    /// <exception cref="BlueprintException">A component or a setting is unknown, or a value is malformed.</exception>
    public Template(Blueprint blueprint)
    {
        // Settings come last, since they may point at any node of the tree.
        var settings = new List<(object Owner, Node Node, Blueprint.Value Value)>();
        Root = Build(blueprint, null, settings);
        foreach (var (owner, node, value) in settings)
            Apply(owner, node, value);
    }

    public Node Root { get; }

    public string Name => Root.Name;

    /// <inheritdoc cref="Node.Copy"/>
    public Node Copy(Node? parent, string? name = null) => Root.Copy(parent, name);

    /// <inheritdoc cref="Node.Spawn"/>
    public Node Spawn(Node? parent, string? name = null) => Root.Spawn(parent, name);

    private static Node Build(Blueprint blueprint, Node? parent, List<(object, Node, Blueprint.Value)> settings)
    {
        var node = Node.Detached(blueprint.Name, parent);
        foreach (var value in blueprint.Settings)
            settings.Add((node, node, value));
        foreach (var part in blueprint.Components)
        {
            var type = Type.GetType(part.Type) ?? throw new BlueprintException(part, $"no component '{part.Type}'");
            var component = node.Add(Component.Make(type));
            foreach (var value in part.Settings)
                settings.Add((component, node, value));
        }
        foreach (var child in blueprint.Children)
            Build(child, node, settings);
        return node;
    }

    private static void Apply(object owner, Node node, Blueprint.Value value)
    {
        var setting =
            Setting.Find(owner.GetType(), value.Name)
            ?? throw new BlueprintException(value, $"{owner.GetType().Name} has no setting '{value.Name}'");
        try
        {
            // One number scales a node evenly, and two leave its depth alone.
            var isScale = setting.Name == nameof(Node.Scale) || owner is ScaleTween;
            setting.Set(owner, SettingText.Parse(value.Text, setting.Type, node, missingAxis: isScale ? 1 : 0));
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or ArgumentException)
        {
            throw new BlueprintException(value, $"'{value.Text}' will not do for '{value.Name}': {problem.Message}");
        }
    }
}
