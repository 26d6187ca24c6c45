namespace Quellmark.Playtest;

/// <summary>
/// The fight that the benchmark measures: 60 towers on a deep floor. The maze is a save file, since no player could
/// afford it; everything after the game's start is played through presses.
/// </summary>
public static class HeavyScene
{
    public const int Floor = 255;

    private const int TowerLevel = 10;
    private const int TowerCount = 60;
    private const int LastHero = 3;

    // Three thick walls, alternately open at the bottom and the top row, turn the path into a zigzag.
    private static readonly (int Column, int Gap)[] Walls = [(5, 9), (6, 9), (8, 2), (9, 2), (11, 9), (12, 9)];
    private static readonly int[] WallRows = [2, 3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] Shooters = [6, 7, 8, 9, 10, 12];
    private static readonly int[] Traps = [2, 4, 5];
    private static readonly int[] TrapColumns = [7, 10, 13];

    /// <summary>Writes the save that the game then loads. Call it after the engine has started and before the game.</summary>
    /// <param name="floor">The floor of the battle; the highest floor reached is <see cref="Floor"/> all the same.</param>
    public static void WriteSave(int floor = Floor)
    {
        var player = GameData.Instance;
        player.Init();
        player.MaxLayer = Floor;
        for (var hero = 2; hero <= LastHero; hero++)
            player.UpdateHero(hero);

        var block = Battlelogic.Instance.bdata;
        block.layer = floor;
        block.dataList.Clear();
        var towers = Towers().Take(TowerCount).ToArray();
        if (towers.Length != TowerCount)
            throw new InvalidOperationException($"the maze holds {towers.Length} towers");
        foreach (var (id, position) in towers)
            block.dataList.AddRange(id, position, TowerLevel);
        player.Save();
    }

    private static IEnumerable<(int Id, int Position)> Towers()
    {
        var walls = Walls
            .SelectMany(wall => WallRows.Where(row => row != wall.Gap).Select(row => new Pos(row, wall.Column)))
            .Select((tile, index) => (Shooters[index % Shooters.Length], tile.Index));
        var traps = TrapColumns
            .SelectMany(column => WallRows.Select(row => new Pos(row, column)))
            .Select((tile, index) => (Traps[index % Traps.Length], tile.Index));
        return walls.Concat(traps);
    }
}
