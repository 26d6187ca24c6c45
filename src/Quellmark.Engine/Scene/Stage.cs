namespace Quellmark.Engine;

/// <summary>The top of the scene graph, and the loading of scenes into it.</summary>
public static class Stage
{
    private static readonly List<Node> Doomed = [];
    private static string? sceneToLoad;
    private static int scenesLoaded;

    /// <summary>Raised when a scene stands, with the number of scenes that were loaded before it.</summary>
    public static event Action<int>? SceneLoaded;

    public static IReadOnlyList<Node> Roots => RootList;

    public static bool IsLoading => sceneToLoad is not null;

    internal static List<Node> RootList { get; } = [];

    /// <summary>The node at a slash-separated path from the top, switched on or not.</summary>
    public static Node? Find(ReadOnlySpan<char> path) =>
        path.IndexOf('/') is var slash and >= 0
            ? Node.Named(RootList, path[..slash])?.Find(path[slash..])
            : Node.Named(RootList, path);

    /// <summary>The node at a path that the scene is known to have.</summary>
    public static Node At(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"No node '{path}' is on stage.");

    /// <summary>Where a scene lies in the baked content.</summary>
    public static string ScenePath(string name) => "scenes/" + name;

    /// <summary>Loads the scene at the beginning of the next frame.</summary>
    public static void LoadSceneSoon(string name) => sceneToLoad = name;

    /// <summary>Loads a scene of the baked content. The game cannot go on without it.</summary>
    public static void LoadScene(string name)
    {
        if (Assets.Load(ScenePath(name)) is Template scene)
            LoadScene(scene);
        else
            App.Fail($"The scene \"{name}\" is missing from the game's content or damaged; please reinstall the game.");
    }

    /// <summary>Replaces every root that is not persistent by the children of the template.</summary>
    public static void LoadScene(Template scene)
    {
        Clear(keepPersistent: true);

        // The roots wait under a switched-off node, so that their first hooks find all of them on the stage.
        var wings = scene.Root.Copy(Node.Detached("", null));
        var roots = wings.Children.Select(root => (Node: root, root.Active)).ToArray();
        foreach (var root in roots)
        {
            root.Node.Active = false;
            root.Node.MoveUnder(null);
        }
        foreach (var root in roots)
            root.Node.Active = root.Active;

        Guard.Run(scenesLoaded++, static index => SceneLoaded?.Invoke(index));
    }

    internal static void FinishLoading()
    {
        if (sceneToLoad is not { } name)
            return;
        sceneToLoad = null;
        LoadScene(name);
    }

    internal static void Doom(Node node) => Doomed.Add(node);

    internal static void FinishDestructions()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].Bury();
        Doomed.Clear();
    }

    internal static void Clear(bool keepPersistent)
    {
        foreach (var root in RootList.Where(root => !(keepPersistent && root.Persistent)).ToArray())
            root.DestroyNow();
        FinishDestructions();
    }
}
