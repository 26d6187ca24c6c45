/*
 * Follows a battle hero from being loaded to its death and revival, inside a quietly running
 * battle. A hero is set up with its data and buffs before LoadAndInstance, and its node appears
 * only later, so the test waits for RootTrans before looking at it. Where the tests watch the hero
 * act, they call its Update themselves.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class BHeroTests
{
    private const int Swordsman = 1;

    [FreshFact]
    public void AHeroStandsOnTheMapWithItsNodesItsLearntSkillsAndItsNormalAttack()
    {
        using var game = new Scenario().PlayQuietly();
        var hero = new BHero(Swordsman, 321)
        {
            MaxHp = 90,
            HP = 1,
            heroData = new HeroData(Swordsman),
            startPosition = new Pos(5, 5).Foot,
        };
        // The skill has to be marked as learnt before loading, because the skill list is compared
        // as soon as the node is there.
        hero.heroData.SkillLevelData[1] = 1;
        hero.buffManager.AddBuff(202, null);
        hero.buffManager.AddBuff(203, null);
        hero.LoadAndInstance();
        game.WaitUntil(() => hero.RootTrans is not null);

        var root = Assert.IsType<Node>(hero.RootTrans);
        // The name is made from the second number given to the constructor, 321, and not from the
        // hero's kind.
        Assert.Equal(
            ("hero_321", Battlelogic.Instance.map_transform, new Pos(5, 5).Foot),
            (root.Name, root.Parent, root.Position)
        );
        Assert.Equal(new Vector3(60), root.At("model").Scale);
        Assert.Equal(new Vector3(0, 40, 0), root.At("point_tou").Position);
        Assert.Same(root.At("model/UnitRoot").Get<ClipPlayer>(), hero.animator);
        Assert.Equal(
            ["Skill_jiaosha_104", "Skill_lianci_201", "Skill_normal_zhanshi"],
            hero.skillManager?.SkillList.Select(skill => skill.GetType().Name)
        );
        // The hero began with 1 HP of 90, so loading fills it up.
        Assert.Equal((90, 20, 3, 3), (hero.HP, hero.MP, hero.MoveDis, hero.fashiColor));
        Assert.Equal((EAIState.EAIState_idle, EFaceEnum.EFace_right), (hero.AIState, hero.EfaceType));
        Assert.Same(
            root.Find("model/UnitRoot/Root/BodySet/P_Body/ArmSet/ArmR/P_RArm/P_Weapon/fazhangpos"),
            hero.GetPointShoot()
        );
    }

    [FreshFact]
    public void AHeroStandsStillWhenIdleAndLiesHiddenAfterItsDeathUntilItIsRevived()
    {
        using var game = new Scenario().PlayQuietly();
        var hero = game.PlaceHero(505);
        var place = hero.Position;
        hero.buffManager.AddBuff(201, null);
        hero.buffManager.AddBuff(205, null);
        // The condition is never true, so this updates the hero for the full two seconds and then
        // goes on.
        game.TryWaitUntil(
            () =>
            {
                hero.Update();
                return false;
            },
            2
        );
        Assert.Equal((place, EAIState.EAIState_idle), (hero.Position, hero.AIState));

        hero.ChangDie();
        // Death clears buff 205 but leaves 201 in place.
        Assert.Equal([201], hero.buffManager.buffList.Select(buff => buff.BuffID));
        // Dying takes a while: the hero must be updated until its state is null, and only then is
        // its node hidden.
        game.WaitUntil(() =>
        {
            hero.Update();
            return hero.AIState == EAIState.EAIState_null;
        });
        Assert.False(hero.RootTrans?.Active);
        hero.ReviveHero(0.5f);
        Assert.Equal((1, true), (hero.HP, hero.RootTrans?.Active));
    }

    [FreshFact]
    public void AHeroWithoutARowSaysSoAndIsNeverBuilt()
    {
        using var game = new Scenario().PlayQuietly();
        var hero = new BHero(999, 1);
        hero.LoadAndInstance();
        // Called directly as well, to show that this way builds no node either when the row is
        // missing.
        hero.Instance();
        game.Step();

        Assert.Contains("hero=null999", game.Logged.Errors);
        // The skill manager exists but is empty, since a missing one would give null and not 0.
        Assert.Equal((null, 0), (hero.RootTrans, hero.skillManager?.SkillList.Count));
    }
}
