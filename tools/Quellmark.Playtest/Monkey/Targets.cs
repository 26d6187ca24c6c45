namespace Quellmark.Playtest;

/// <summary>What a player could press now: the widgets that a click would reach, and the tiles of the map.</summary>
public static class Targets
{
    /// <summary>The map's rows and columns, some of which lie under the HUD or off the screen.</summary>
    public const int Rows = 14;
    public const int Columns = 19;

    /// <summary>
    /// The paths of the live pointer targets that a click on their middle would reach, each of which the driver's
    /// <c>click</c> finds again by that path.
    /// </summary>
    public static List<string> Clickable(HeadlessGame game)
    {
        var paths = new List<string>();
        foreach (var node in Stage.Roots.SelectMany(root => root.Tree()))
        {
            if (!node.IsLive || node.Get<PointerTarget>() is not { IsRunning: true })
                continue;
            var path = node.Path;
            if (game.Find(path) == node && game.CanClick(path))
                paths.Add(path);
        }
        return paths;
    }

    /// <summary>The text fields among them, which can also be typed into.</summary>
    public static bool IsTextField(HeadlessGame game, string path) => game.Find(path)?.Get<TextField>() is not null;
}
