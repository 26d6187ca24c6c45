namespace Quellmark.Engine;

/// <summary>Shows the nodes of some layers, straight along z and centred on its own node.</summary>
public sealed class Camera : Component
{
    public const string DefaultLayer = "Default";

    private static readonly List<Camera> Running = [];

    private readonly DrawQueue queue = new();

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static ReadOnlySpan<Camera> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Running);

    /// <summary>Half of the height that it sees, in half screen heights: at 1 a unit is a unit of the screen.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A camera of a higher order draws later. It counts when the camera begins to run.</summary>
    public int Order { get; set; }

    public List<string> Layers { get; set; } = [DefaultLayer];

    /// <summary>The topmost running camera that sees the node's layer.</summary>
    public static Camera? Seeing(Node node)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].Layers.Contains(node.EffectiveLayer))
                return Running[i];
        }
        return null;
    }

    public Vector2 ToScreen(Vector3 world) => (world - Node.WorldPosition).Flat() / Size + Display.Size / 2;

    public Vector3 ToWorld(Vector2 screen) => new Vector3((screen - Display.Size / 2) * Size, 0) + Node.WorldPosition;

    /// <summary>The point as shares of the screen's width and height.</summary>
    public Vector2 ToViewport(Vector3 world) => ToScreen(world) / Display.Size;

    /// <summary>Adds what this camera sees to the list, stretched over its whole picture.</summary>
    public void Paint(DrawList list)
    {
        PaintScene(list);
        foreach (var component in Node.ComponentList)
        {
            if (component is ImageEffect { IsRunning: true } effect)
                effect.Paint(this, list);
        }
    }

    internal void PaintScene(DrawList list)
    {
        var zoom = list.Size / Display.Size / Size;
        queue.Fill(Layers, View(new Vector2(zoom.X, -zoom.Y), list.Size), forPointer: false);
        queue.Paint(list);
    }

    /// <summary>The topmost target under a point of the screen.</summary>
    internal PointerTarget? TargetAt(Vector2 screen)
    {
        queue.Fill(Layers, View(Vector2.One / Size, Display.Size), forPointer: true);
        return queue.TargetAt(screen);
    }

    protected override void OnActivated() =>
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDeactivated() => Running.Remove(this);

    private Matrix4x4 View(Vector2 zoom, Vector2 picture) =>
        Matrix4x4.CreateTranslation(-Node.WorldPosition)
        * Matrix4x4.CreateScale(zoom.X, zoom.Y, 1)
        * Matrix4x4.CreateTranslation(picture.X / 2, picture.Y / 2, 0);
}
