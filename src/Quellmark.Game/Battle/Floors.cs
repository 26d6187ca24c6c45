namespace Quellmark.Game.Battle;

/// <summary>Works out each floor's wave from the stage table, whose second hundred repeats for ever.</summary>
public static class Floors
{
    /// <summary>Floors come in blocks of this many, and a lost run goes back to the start of its block.</summary>
    public const int BlockLength = 10;

    private const int BossEvery = 100;
    private const int LastRow = 200;
    private const int EndlessGoldRow = 199;
    private const int FloorsPerExtraMonster = 10;
    private const int BossFloorToughness = 8;

    public static bool IsBossFloor(int floor) => floor % BossEvery == 0;

    public static int FirstOfBlock(int floor) => (floor - 1) / BlockLength * BlockLength + 1;

    public static Wave WaveOf(int floor)
    {
        var beyond = Math.Max(0, floor - LastRow);
        var row = Row(beyond > 0 ? floor % BossEvery + BossEvery : floor);
        if (row is not { Monster_id: [var first, var second, ..], Monster_num: [var count, ..] })
            throw new InvalidDataException($"Floor {row.Id} needs two monster ids and a count.");

        var hitPoints = DataManager
            .Instance.GetStageList()
            .Where(each => each.Id <= floor)
            .Sum(each => (long)each.Hpadd);
        if (beyond > 0)
            hitPoints += (long)Row(LastRow).Hpadd * beyond;
        hitPoints = Math.Clamp(hitPoints, 1, int.MaxValue);

        return new Wave(
            row,
            (int)Math.Min(IsBossFloor(floor) ? hitPoints * BossFloorToughness : hitPoints, int.MaxValue),
            (beyond > 0 ? Row(EndlessGoldRow) : row).Gold,
            first,
            second,
            IsBossFloor(floor) ? 1 : count + beyond / FloorsPerExtraMonster
        );
    }

    private static StageConfig Row(int id) =>
        DataManager.Instance.GetStageConfig(id) ?? throw new InvalidDataException($"There is no floor {id}.");

    /// <param name="SecondKind">The kind of the wave's second half; below 1 when it has only one kind.</param>
    public readonly record struct Wave(
        StageConfig Row,
        int HitPoints,
        int KillGold,
        int FirstKind,
        int SecondKind,
        int Count
    );
}
