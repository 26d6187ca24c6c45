namespace Quellmark.Tests.Support;

/// <summary>A player's progress, from which the real game starts by way of a save file.</summary>
public sealed record Scenario(int Floor = 2)
{
    private const int BaseRandom = 100;

    public int Gold { get; init; } = 10_000;
    public int MaxFloor { get; init; } = Math.Max(Floor, 100);
    public int TeachIndex { get; init; } = 11;
    public int Rebirths { get; init; }
    public int GoldAdd { get; init; }
    public int CritAdd { get; init; }
    public (int Id, int Position, int Level)[] Towers { get; init; } = [];
    public (int Id, int Level)[] Heroes { get; init; } = [(1, 1)];
    public (int Id, int Count)[] Upgrades { get; init; } = [];

    /// <summary>Starts the game and runs it until the floor is in play.</summary>
    public TestGame Play()
    {
        var game = TestGame.Start(prepare: _ => WriteSave());
        game.WaitUntil(() => !game.IsShown("ChangeDayEffectUI"));
        game.WaitUntil(() => Battlelogic.Instance.battleState == EBattleState.EBattleState_Play);
        return game;
    }

    /// <summary>Plays a floor on which no monster comes but those that the test places.</summary>
    public TestGame PlayQuietly()
    {
        var game = Play();
        (Battlelogic.Instance.MCD, Battlelogic.Instance.m_num_all) = (float.MaxValue, int.MaxValue);
        Battlelogic.Instance.PlayInit();
        Battlelogic.Instance.UnitList.ForEach(unit => unit.ReleaseUnit());
        Battlelogic.Instance.UnitList.Clear();
        return game;
    }

    public void WriteSave() => WriteSave(App.DataFolder);

    /// <summary>Touches nothing of the game, so it also serves a game in another process.</summary>
    public void WriteSave(string dataFolder)
    {
        int[] words =
        [
            .. (int[])[BaseRandom, -BaseRandom, Gold - BaseRandom, -BaseRandom, MaxFloor, 0, -10, Rebirths, 1, 0, 0, 0],
            TeachIndex,
            Upgrades.Length,
            .. Upgrades.SelectMany(upgrade => (int[])[upgrade.Id, upgrade.Count]),
            Heroes.Length,
            .. Heroes.SelectMany(hero => (int[])[hero.Id, hero.Level]),
            Floor,
            Towers.Length,
            .. Towers.SelectMany(tower => (int[])[tower.Id, tower.Position, tower.Level]),
            GoldAdd,
            CritAdd,
        ];
        var path = Path.Combine(dataFolder, "android", "gamedata3_1");
        FileUtils.SaveFileByteArray(path, [.. words.SelectMany(BitConverter.GetBytes)]);
    }
}
