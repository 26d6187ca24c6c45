namespace Quellmark.Game.Battle;

// Between the running battle and its block of the save file.
public sealed partial class Battlelogic
{
    // Where the heroes stand, by how many the player owns.
    private static readonly int[][] HeroTiles =
    [
        [],
        [515],
        [615, 415],
        [515, 415, 615],
    ];

    /// <summary>The battle that <see cref="InitBattle"/> builds. Saving does not refresh it.</summary>
    public BattleData bdata { get; } = new();

    /// <summary>Writes the running battle; or, while there is none, the one that would be built.</summary>
    public void Save(BinaryWriter writer)
    {
        var block = battleState == EBattleState.EBattleState_null ? bdata : Describe(new BattleData());
        writer.WriteWords(block.layer, block.Towers.Count());
        foreach (var (id, position, level) in block.Towers)
            writer.WriteWords(id, position, level);
    }

    /// <summary>Takes the running battle's floor and towers as those of the next battle that is built.</summary>
    public void RememberBattle()
    {
        if (battleState != EBattleState.EBattleState_null)
            Describe(bdata);
    }

    private BattleData Describe(BattleData block)
    {
        block.layer = Layer;
        block.dataList.Clear();
        foreach (var tower in towerList)
            block.dataList.AddRange(tower.ID, tower.PosIndex, tower.Level);
        return block;
    }

    private void InitLoadData()
    {
        Layer = bdata.layer;
        var uid = bdata.Towers.Count();
        foreach (var (id, position, level) in bdata.Towers)
            BuildTower(uid++, id, position, level);
        BildTowerHero();
    }

    private void BildTowerHero()
    {
        var owned = GameData.Instance.haveHeroID;
        foreach (var (id, tile) in owned.Zip(HeroTiles[Math.Min(owned.Count, HeroTiles.Length - 1)]))
        {
            TowerHeroList.Add(new TowerHero(id) { PosIndex = tile });
            TowerHeroList[^1].LoadAndInstance();
        }
    }
}
