namespace Quellmark.Engine;

/// <summary>One named thing in the scene graph: a place, its children, and the components that give it life.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private bool active = true;
    private bool isRoot;

    /// <summary>Makes an empty node under the parent, or at the top of the stage.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        MoveUnder(parent);
    }

    private Node() => Name = "";

    public string Name { get; set; }

    /// <summary>The node's own switch. It is live only while those of all nodes above it are on as well.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Decides which cameras see the node. Unset, it is the parent's.</summary>
    public string? Layer { get; set; }

    /// <summary>The opacity of everything from this node down.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A persistent node at the top of the stage survives the loading of a scene.</summary>
    public bool Persistent { get; set; }

    /// <summary>On the stage and switched on: it is drawn and its components run.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The layer that holds for this node, its own or inherited.</summary>
    public string EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? Camera.DefaultLayer;

    internal List<Node> ChildList => children;

    /// <summary>The node at a slash-separated path below this one, switched on or not; ".." is a step up.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var node = this;
        foreach (var range in path.Split('/'))
        {
            node = path[range] switch
            {
                "" or "." => node,
                ".." => node.Parent,
                var name => Named(node.children, name),
            };
            if (node is null)
                break;
        }
        return node;
    }

    /// <summary>The node at a path that the layout is known to have.</summary>
    public Node At(string path) => Find(path) ?? throw new KeyNotFoundException($"{Path} has no node '{path}'.");

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Makes the node the parent's last child, or the stage's when there is none.</summary>
    public void MoveUnder(Node? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed)
            return;

        var (position, rotation) = keepWorldPlace ? (WorldPosition, WorldRotation) : default;
        Unlink();
        Parent = parent;
        isRoot = parent is null;
        (parent?.children ?? Stage.RootList).Add(this);
        if (keepWorldPlace)
            (WorldPosition, WorldRotation) = (position, rotation);

        if (parent is { IsDestroyed: true })
            Destroy();
        else
            Refresh();
    }

    /// <summary>Takes the node and all below it off the stage now; their components hear of it at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Unlink();
        MarkDestroyed();
        Refresh();
        Stage.Doom(this);
    }

    /// <summary>Destroys the node that many scaled seconds from now.</summary>
    public void Destroy(float seconds) => Routine.After(seconds, Destroy);

    /// <summary>Destroys the node, or finishes doing so, without waiting for the frame's end.</summary>
    public void DestroyNow()
    {
        Destroy();
        Bury();
    }

    public override string ToString() => Path;

    /// <summary>A node that is on no stage, so that nothing in it runs.</summary>
    internal static Node Detached(string name, Node? parent)
    {
        var node = new Node { Name = name, Parent = parent };
        parent?.children.Add(node);
        return node;
    }

    internal static Node? Named(List<Node> nodes, ReadOnlySpan<char> name)
    {
        foreach (var node in nodes)
        {
            if (name.SequenceEqual(node.Name))
                return node;
        }
        return null;
    }

    private void Unlink() => (isRoot ? Stage.RootList : Parent?.children)?.Remove(this);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
