namespace Quellmark.Playtest;

/// <summary>
/// A player who has come to a deep floor with a small maze, a few heroes and some gold, as a save file. Everything
/// after the game's start is played through presses.
/// </summary>
public static class FloorSave
{
    private const int TowerLevel = 10;
    private const int Taught = 11;
    private const int LastHero = 3;
    private const int GoldPerFloor = 40;

    // One thick wall, open at the bottom row, and a line of traps behind it.
    private static readonly int[] WallColumns = [7, 8];
    private static readonly int[] WallRows = [2, 3, 4, 5, 6, 7, 8];
    private static readonly int[] Shooters = [6, 7, 9, 10, 12];
    private static readonly int[] Traps = [2, 4, 5];
    private const int TrapColumn = 11;

    /// <summary>Writes the save that the game then loads: after the engine has started, before the game.</summary>
    public static void Write(int floor)
    {
        var player = GameData.Instance;
        player.Init();
        (player.MaxLayer, player.TeachIndex) = (floor, Taught);
        player.SetGold(floor * GoldPerFloor);
        for (var hero = 2; hero <= LastHero; hero++)
            player.UpdateHero(hero);

        var block = Battlelogic.Instance.bdata;
        block.layer = floor;
        block.dataList.Clear();
        foreach (var (id, position) in Towers())
            block.dataList.AddRange(id, position, TowerLevel);
        player.Save();
    }

    private static IEnumerable<(int Id, int Position)> Towers()
    {
        var walls = WallColumns
            .SelectMany(column => WallRows.Select(row => new Pos(row, column)))
            .Select((tile, index) => (Shooters[index % Shooters.Length], tile.Index));
        var traps = WallRows.Select((row, index) => (Traps[index % Traps.Length], new Pos(row, TrapColumn).Index));
        return walls.Concat(traps);
    }
}
