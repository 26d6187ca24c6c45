namespace Quellmark.Game.Data;

/// <summary>Reads a whole save without applying any of it, to see that a battle can be built from it.</summary>
internal static class SaveCheck
{
    private const int WordsBeforeLists = 13;
    private const int WordsAfterBattle = 2;
    private const int HeroCount = 3;
    private const int PositionsPerRow = 100;
    private const string Map = "mapdata/1";

    /// <summary>Throws when the save is damaged. It may end without its reserved words.</summary>
    public static void Verify(byte[] bytes)
    {
        List<int> heroes = [];
        var battle = new Battlelogic.BattleData();
        using var reader = new BinaryReader(new MemoryStream(bytes));
        reader.ReadWords(new int[WordsBeforeLists]);
        reader.ReadPairs([], []);
        reader.ReadPairs(heroes, []);
        battle.Load(reader);
        reader.ReadWords(new int[WordsAfterBattle]);

        Require(battle.layer >= 1, $"there is no floor {battle.layer}");
        Require(heroes.Count <= HeroCount, $"{heroes.Count} heroes are too many");
        foreach (var hero in heroes)
            Require(hero is >= 1 and <= HeroCount, $"there is no hero {hero}");

        var grid = GridSize();
        foreach (var (id, position, _) in battle.Towers)
        {
            var (row, column) = Math.DivRem(position, PositionsPerRow);
            Require(DataManager.Instance.GetTowerConfig(id) is not null, $"there is no tower {id}");
            if (grid is var (rows, columns))
                Require(position >= 0 && row < rows && column < columns, $"the position {position} is off the map");
        }
    }

    /// <summary>The first line of a map has a cell for each column, and its first cell counts the rows.</summary>
    private static (int Rows, int Columns)? GridSize()
    {
        var cells = (Assets.Load(Map) as DataAsset)?.Text.Split('\n')[0].Split(',');

        // A map that is missing or broken is no fault of the save.
        return cells is not null && int.TryParse(cells[0], out var rows) ? (rows, cells.Length) : null;
    }

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException(problem);
    }
}
