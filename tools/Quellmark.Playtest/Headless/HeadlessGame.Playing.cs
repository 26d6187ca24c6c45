namespace Quellmark.Playtest;

// Everything here goes through the pointer and the keyboard, as a player's actions do.
public partial class HeadlessGame
{
    private const string MapCamera = "MapRoot/Camera";
    private const string UnitLayer = "MapRoot/map/unit";

    /// <summary>
    /// The node at a path that starts at a root of the stage or, failing that, at the shallowest node of that name,
    /// such as a panel.
    /// </summary>
    public Node? Find(string path)
    {
        var first = path.Split('/')[0];
        for (var level = Stage.Roots; level.Count > 0; level = [.. level.SelectMany(node => node.Children)])
        {
            var named = level.Where(node => node.Name == first).ToArray();
            if (named.Length > 0)
                return (Array.FindLast(named, node => node.IsLive) ?? named[^1]).Find(path.AsSpan(first.Length));
        }
        return null;
    }

    public Node At(string path) => Find(path) ?? throw new PlayException($"{path} is missing");

    public bool IsShown(string path) => Find(path) is { IsLive: true };

    /// <summary>What the label or the input field there says.</summary>
    public string Text(string path) =>
        At(path).Get<TextField>()?.Text
        ?? At(path).Get<Label>()?.Text
        ?? throw new PlayException($"{path} is no label");

    /// <summary>Whether a click on the middle of that node would reach it.</summary>
    public bool CanClick(string path) => Find(path) is { } node && Obstacle(node) is null;

    /// <summary>Presses and releases over the middle of the node, a frame for each.</summary>
    /// <exception cref="PlayException">It is missing or hidden, or something else would take the click.</exception>
    public void Click(string path)
    {
        var node = At(path);
        if (Obstacle(node) is { } obstacle)
            throw new PlayException($"{path} {obstacle}");
        Press(OnScreen(node));
    }

    /// <summary>Clicks an input field and types after what it holds.</summary>
    public void Type(string path, string text)
    {
        var field = At(path).Get<TextField>() ?? throw new PlayException($"{path} is no input field");
        Click(path);
        while (TextField.Focused == field && field.Caret < field.Text.Length)
            Strike(Key.Down);
        Input.Type(text);
        Step();
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public void Strike(Key key)
    {
        Input.Key(key, down: true);
        Input.Key(key, down: false);
        Step();
    }

    public void Tap(int row, int column) => Hold(row, column, 0);

    public void Hold(int row, int column, double seconds) => Press(TileOnScreen(row, column), seconds);

    /// <summary>Presses a point of the screen, whatever lies there, for a frame at least.</summary>
    public void Press(Vector2 screen, double seconds = 0)
    {
        Input.Press(screen);
        Wait(Math.Max(seconds, 1.0 / App.FrameRate));
        Input.Release(screen);
        Step();
    }

    public Vector2 TileOnScreen(int row, int column)
    {
        var screen = At(MapCamera).Need<Camera>().ToScreen(At(UnitLayer).ToWorld(new Pos(row, column).Center));
        return new Rect(Vector2.Zero, Display.Size).Contains(screen)
            ? screen
            : throw new PlayException($"row {row}, column {column} is off the screen");
    }

    /// <summary>Where the middle of a node shows; off the screen when no camera sees it.</summary>
    public Vector2 OnScreen(Node node) =>
        Camera.Seeing(node)?.ToScreen(node.ToWorld(new Vector3(Aim(node).Center, 0))) ?? -Vector2.One;

    /// <summary>Where the part of a node that a click aims at shows on the screen.</summary>
    /// <exception cref="PlayException">It is missing or hidden, or no camera sees it.</exception>
    public Rect AreaOnScreen(string path)
    {
        var node = At(path);
        if (!node.IsLive)
            throw new PlayException($"{path} is hidden");
        var camera = Camera.Seeing(node) ?? throw new PlayException($"{path} is seen by no camera");
        var area = Aim(node);
        return Spanning(
            camera.ToScreen(node.ToWorld(new Vector3(area.Min, 0))),
            camera.ToScreen(node.ToWorld(new Vector3(area.Max, 0)))
        );
    }

    /// <summary>Where a tile of the map shows on the screen.</summary>
    /// <exception cref="PlayException">The tile lies off the screen, so that no tap reaches it.</exception>
    public Rect TileAreaOnScreen(int row, int column)
    {
        var center = TileOnScreen(row, column);
        var corner = new Pos(row, column).Center - new Vector3(Pos.TileSize / 2f, Pos.TileSize / 2f, 0);
        var onScreen = At(MapCamera).Need<Camera>().ToScreen(At(UnitLayer).ToWorld(corner));
        return Spanning(onScreen, 2 * center - onScreen);
    }

    /// <summary>The part of a node that a click aims at, in its own space.</summary>
    private static Rect Aim(Node node) =>
        node.Get<PointerTarget>()?.Area ?? node.Get<Widget>()?.Area ?? Bounds.Of(node, node) ?? default;

    private static Rect Spanning(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    private string? Obstacle(Node node)
    {
        if (!node.IsLive)
            return "is hidden";
        if (Pointer.TargetAt(OnScreen(node)) is not { } taker)
            return "takes no click";
        return node.Tree().Contains(taker.Node) ? null : $"is not reached: {taker.Node.Path} takes the click";
    }
}
