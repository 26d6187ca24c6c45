/*
 * Checks what changes a run from outside the units: picked skills, buffs lying on map tiles, the
 * time scale and the shaking of the map. The tests work on the singleton managers of a scenario
 * started with PlayQuietly. Skills are added first and summed by init, whereas map buffs are
 * created at once but receive their visible node only some time later. Tests that look at that
 * node therefore let game time pass first.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class RunModifierTests
{
    private const int HeroLife = 1;
    private const int GoldBlows = 101;
    private const int MonsterArmour = 105;
    private const int Heal = 8;
    private const int Swamp = 207;

    [FreshFact]
    public void PicksAddUpByLevelIntoTheBonusesOfTheirSideAndAHealIsUsedAtOnce()
    {
        using var game = new Scenario().PlayQuietly();
        var skills = BattleSkillManager.Instance;
        // HeroLife is picked twice to raise one entry to level 2 instead of making two. Heal is
        // also picked twice, yet its count stays 0 because it is spent on being picked.
        foreach (var id in (int[])[HeroLife, GoldBlows, HeroLife, MonsterArmour, Heal, Heal])
            skills.AddBattleSkill(id);
        skills.init();

        Assert.Equal(
            (2, 1, 0),
            (skills.GetBattleSkillNum(HeroLife), skills.GetBattleSkillNum(GoldBlows), skills.GetBattleSkillNum(Heal))
        );
        Assert.Equal((160, -2), (skills.heroAtt[14], skills.enemyAtt[3]));
        // 160 - 2 = 158, so the slots of both arrays not named above add up to nothing.
        Assert.Equal(158, skills.heroAtt.Sum() + skills.enemyAtt.Sum());
        // GoldBlows was the second pick, hence index 1. Assert.Same demands the listed object
        // itself, not an equal one.
        Assert.Same(skills.BattleSkillList[1], skills.GetBattleSkillItem(EBattleSkillType.EBST_normalskill_addgold));
        Assert.Equal(
            [HeroLife],
            skills.GetBattleSkillItemList(EBattleSkillType.EBattleSkillType_heroatt).Select(item => item.ID)
        );
        skills.Clear();
        Assert.Null(skills.GetBattleSkillItem(EBattleSkillType.EBattleSkillType_heroatt));
    }

    [FreshFact]
    public void AMapBuffLiesOnItsTileAloneAndGoesASecondAfterItsLastRound()
    {
        using var game = new Scenario().PlayQuietly();
        var buffs = MapBuffManager.Instance;
        buffs.AddBuff(Swamp, 507, null);
        // A second buff on the same tile adds no entry, so three calls leave two buffs in the
        // list.
        buffs.AddBuff(Swamp, 507, null);
        buffs.AddBuff(Swamp, 508, null);
        game.WaitUntil(() => buffs.buffList.TrueForAll(buff => buff.objbuff is not null));

        var first = buffs.buffList[0];
        Assert.Equal(2, buffs.buffList.Count);
        // A tile number is the row times 100 plus the column: 507 is row 5, column 7.
        Assert.Equal(("mapbuff_507", new Pos(5, 7).Center), (first.objbuff?.Name, first.objbuff?.Position));
        buffs.RoundTick();
        buffs.RoundTick();
        buffs.RoundTick();
        // The last round does not release the buff at once. It is still there 0.9 seconds later
        // and gone after 1.1.
        game.Wait(0.9);
        Assert.False(first.IsReleased);
        game.Wait(0.2);
        Assert.True(first.IsReleased && buffs.buffList.TrueForAll(buff => buff.objbuff is null));

        buffs.Clean();
        Assert.Empty(buffs.buffList);
    }

    [FreshFact]
    public void ABuffOnTheFirstTileIsNotTakenForReleased()
    {
        using var game = new Scenario().PlayQuietly();
        // Tile 1 is row 0, column 1. Such a low number must not be mistaken for the mark of a
        // released buff.
        MapBuffManager.Instance.AddBuff(Swamp, 1, null);
        var buff = Assert.Single(MapBuffManager.Instance.buffList);

        game.TryWaitUntil(() => buff.objbuff is not null, 2);
        Assert.False(buff.IsReleased);
        Assert.Equal(("mapbuff_1", new Pos(0, 1).Center), (buff.objbuff?.Name, buff.objbuff?.Position));
    }

    [FreshFact]
    public void ABuffReleasedBeforeItsEffectArrivesShowsNone()
    {
        using var game = new Scenario().PlayQuietly();
        MapBuffManager.Instance.AddBuff(Swamp, 507, null);
        // Clean runs while the effect is still on its way. The half second that follows gives it
        // time to arrive, and it must then not be put on the map.
        MapBuffManager.Instance.Clean();
        game.Wait(0.5);
        Assert.Null(Stage.Find("MapRoot/map/unit/mapbuff_507"));
    }

    /// <summary>
    /// Choices 2 and 4 have scales of their own; 3 stands for a choice that has none and leaves the
    /// clock at normal speed.
    /// </summary>
    [FreshTheory]
    [InlineData(2, 1.3f)]
    [InlineData(4, 1.6f)]
    [InlineData(3, 1)]
    public void TheSecondSpeedScaleKnowsTwoChoices(int choice, float scale)
    {
        using var game = new Scenario().PlayQuietly();
        Battlelogic.Instance.TimeScale = choice;
        Battlelogic.Instance.SetTimeScale();
        Assert.Equal(scale, Clock.Scale);
    }

    [FreshFact]
    public void TheMapShakesForAsLongAndAsFarAsItIsTold()
    {
        using var game = new Scenario().PlayQuietly();
        var map = Stage.At("MapRoot/map");
        Battlelogic.Instance.ShakeEffect(0.3f, 12);
        var shake = map.Need<UIShakeMono>();

        Assert.Equal((12, 12), (shake.shakex, shake.shakey));
        game.Step();
        Assert.InRange(MathF.Abs(map.Position.X), 0, 12);
        // 0.35 seconds outlasts the shake of 0.3, after which the map must be back at exactly zero
        // and not at its last random offset.
        game.Wait(0.35);
        Assert.Equal(Vector3.Zero, map.Position);
        // For a bare unit the list query answers with an empty list but the single query with
        // null, so callers have to check the two differently.
        Assert.Empty(Battlelogic.Instance.GetSkillTarget(new BUnitbase(), 5, null));
        Assert.Null(Battlelogic.Instance.GetRandmTargeOne(new BUnitbase(), 5));
    }
}
