namespace Quellmark.Engine;

public sealed partial class Node
{
    // Set only while a copy is being made: the node that stands for this one in it.
    private Node? twin;

    /// <summary>
    /// Copies the node, all below it and their components' settings under the parent, at the same local place.
    /// A setting that points into the copied tree points into the copy. Callbacks are not copied.
    /// </summary>
    public Node Copy(Node? parent, string? name = null)
    {
        var copy = CopyOffStage(name);
        copy.MoveUnder(parent);
        return copy;
    }

    /// <summary>A copy that is switched on, whatever the original is, and sits unscaled on the parent's origin.</summary>
    public Node Spawn(Node? parent, string? name = null)
    {
        // Placed before its hooks run, or it would show for a frame without what a tween's start has set.
        var copy = CopyOffStage(name);
        (copy.Position, copy.Scale, copy.active) = (Vector3.Zero, Vector3.One, true);
        copy.MoveUnder(parent);
        return copy;
    }

    /// <summary>Adds a component that has the settings of another.</summary>
    public T AddCopy<T>(T original)
        where T : Component, new()
    {
        var copy = new T { Node = this };
        foreach (var setting in Setting.Of(typeof(T)))
            setting.Copy(original, copy);
        return Add(copy);
    }

    internal static object? InCopy(object? value) =>
        value switch
        {
            Node { twin: { } copy } => copy,
            Component { Node: { twin: { } copy } owner } part => copy.components[owner.components.IndexOf(part)],
            _ => value,
        };

    private Node CopyOffStage(string? name)
    {
        var copy = CopyShape(null);
        CopySettings();
        ForgetTwins();
        copy.Name = name ?? Name;
        return copy;
    }

    private Node CopyShape(Node? parent)
    {
        var copy = twin = Detached(Name, parent);
        (copy.Position, copy.Rotation, copy.Scale) = (Position, Rotation, Scale);
        (copy.active, copy.Layer, copy.Alpha, copy.Persistent) = (active, Layer, Alpha, Persistent);
        foreach (var component in components)
            copy.Add(Component.Make(component.GetType()));
        foreach (var child in children)
            child.CopyShape(copy);
        return copy;
    }

    private void CopySettings()
    {
        for (var i = 0; twin is not null && i < components.Count; i++)
        {
            foreach (var setting in Setting.Of(components[i].GetType()))
                setting.Copy(components[i], twin.components[i]);
        }
        foreach (var child in children)
            child.CopySettings();
    }

    private void ForgetTwins()
    {
        twin = null;
        foreach (var child in children)
            child.ForgetTwins();
    }
}
