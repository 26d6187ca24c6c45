namespace Quellmark.Playtest;

// The heroes shoot where the finger holds the map, a little above it.
public sealed partial class Bot
{
    private const double AimSeconds = 1;

    // The crosshair stands this far above the finger, in map units.
    private const float AimLift = 80;

    private const string MapCamera = "MapRoot/Camera";
    private const string UnitLayer = "MapRoot/map/unit";

    /// <summary>Holds the map under the monster nearest to the crystal, or waits when none is in sight.</summary>
    private void Aim()
    {
        if (Foremost() is not { } target || FingerFor(target) is not { } finger)
        {
            game.Wait(LookSeconds);
            return;
        }
        game.Press(finger, AimSeconds);
    }

    private Sight.Walker? Foremost()
    {
        var way = Plan.Way(BlockedTiles(sight.Buildings).Contains);
        var walkers = sight.Walkers;
        if (walkers.Count == 0)
            return null;
        return walkers.MaxBy(walker =>
            walker.Flies || way is null
                ? -Vector3.Distance(walker.Middle, Plan.Crystal.Center) / Pos.TileSize
                : way.IndexOf(walker.Tile) - way.Count
        );
    }

    /// <summary>The point of the screen to hold, if it shows the map and nothing else takes a press there.</summary>
    private Vector2? FingerFor(Sight.Walker target)
    {
        var world = game.At(UnitLayer).ToWorld(target.Middle - new Vector3(0, AimLift, 0));
        var screen = game.At(MapCamera).Need<Camera>().ToScreen(world);
        return new Rect(Vector2.Zero, Display.Size).Contains(screen) && Pointer.TargetAt(screen) is null
            ? screen
            : null;
    }
}
