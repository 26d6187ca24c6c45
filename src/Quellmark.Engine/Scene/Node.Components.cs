namespace Quellmark.Engine;

public sealed partial class Node
{
    // A stack shared by nested changes: a hook may switch other nodes while its own change is being told.
    private static readonly List<Component> ToTell = [];

    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    /// <summary>A component that the layout is known to have, here or at a path below.</summary>
    public T Need<T>(string path = "")
        where T : class =>
        At(path).Get<T>() ?? throw new KeyNotFoundException($"{At(path).Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? Above<T>()
        where T : class => Get<T>() ?? Parent?.Above<T>();

    public T Ensure<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was set up beforehand. On a live node its hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Settles which nodes are live before any hook runs, so that each hook sees the finished tree.</summary>
    private void Refresh()
    {
        var first = ToTell.Count;
        Spread(isRoot || Parent is { IsLive: true });
        for (var i = first; i < ToTell.Count; i++)
            ToTell[i].Refresh();
        ToTell.RemoveRange(first, ToTell.Count - first);
    }

    private void Spread(bool parentIsLive)
    {
        var live = parentIsLive && active && !IsDestroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        ToTell.AddRange(components);
        foreach (var child in children)
            child.Spread(live);
    }

    internal void Bury()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Bury();
        for (var i = 0; i < children.Count; i++)
            children[i].Bury();
    }
}
