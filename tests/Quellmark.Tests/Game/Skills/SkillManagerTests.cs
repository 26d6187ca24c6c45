/*
 * Checks how a unit's skills are made, chosen, cooled down, blocked and ended, through
 * SkillManager and a bare SkillBase. Most tests build a unit with new instead of placing it in a
 * battle, so nothing but the test moves it. Skills find their settings by id in the shared config
 * table, and a test that needs special settings adds its own row with Row before it makes the
 * skill. Errors written on the way are read back from the game's log.
 */
using static Quellmark.Tests.Support.TestData;

namespace Quellmark.Tests.SkillTests;

public sealed class SkillManagerTests : IDisposable
{
    private const int Normal = 1002;
    private const int Missing = 9999;
    private const int Rage = 201;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this runs before the test body and
    /// Dispose follows it.
    /// </summary>
    private readonly TestGame game = WithTables();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each id is added twice to show that the skills are separate objects and that an error is
    /// logged per attempt. Ids 0 and 500 add nothing and log nothing, while 9999 has no config and
    /// logs its id. Id 36 shows that a class may serve an id other than the one in its name.
    /// </summary>
    [FreshTheory]
    [InlineData(0, null, "")]
    [InlineData(Missing, null, "addskil config null id=9999")]
    [InlineData(500, null, "")]
    [InlineData(400, "SkillBase", "")]
    [InlineData(1005, "Skill_uling", "")]
    [InlineData(36, "Skill_leishen_32", "")]
    [InlineData(1003, "Skill_normal_fashi", "")]
    public void TheFactoryMakesTheClassOfAnIdOrAPlainSkillOrNothing(int id, string? made, string error)
    {
        var skills = new SkillManager(new BUnitbase());
        skills.AddSKill(id);
        skills.AddSKill(id);

        string[] expected = made is null ? [] : [made, made];
        Assert.Equal(expected, skills.SkillList.Select(skill => skill.GetType().Name));
        if (made is not null)
            Assert.NotSame(skills.SkillList[0], skills.SkillList[1]);
        Assert.Equal(error == "" ? [] : [error, error], game.Logged.Errors);
    }

    /// <summary>
    /// A range above zero widens the aim from one to all on the same side: kind 4 gives one enemy
    /// at range 0 and all enemies at range 1.
    /// </summary>
    [FreshTheory]
    [InlineData(4, 0, ETargetType.ETarget_enemy_one)]
    [InlineData(4, 1, ETargetType.ETarget_enemy_all)]
    [InlineData(3, 5, ETargetType.ETarget_friend_all)]
    public void AnAttackOnOneWithARangeAimsAtAll(int kind, int range, ETargetType aimed)
    {
        Row(
            new SkillConfig
            {
                Id = 7001,
                Cast_type = 1,
                Cast_target_type = kind,
                Attack_range = range,
            }
        );
        Assert.Equal(aimed, new SkillBase(7001, new BUnitbase()).castTargetType);
    }

    [FreshFact]
    public void ANormalAttackIsAlwaysReadyAndAnActiveSkillWaitsForFullMana()
    {
        // 99 is one short of the 100 mana at which the active skill becomes ready, so the two
        // checks enclose the limit.
        var unit = new BUnitbase { MP = 99 };
        var (normal, active) = (new SkillBase(Normal, unit), new SkillBase(400, unit));

        Assert.Equal((100, true, 0, false), (normal.PlayNum, normal.CanPlay(), active.PlayNum, active.CanPlay()));
        unit.MP = 100;
        Assert.True(active.CanPlay());
        Assert.Equal((0, 1), (normal.GetUseMpNum(), active.GetAttackDis()));
    }

    [FreshFact]
    public void AHeroTakesItsFirstReadySkillAndAMonsterItsLowestRankedEarliestOne()
    {
        Row(
            new SkillConfig
            {
                Id = 7002,
                Cast_type = 1,
                Cast_target_type = 4,
            }
        );
        var monster = new Enemy(1, 1) { MP = 100 };
        var skills = new SkillManager(monster);
        // The list becomes the normal attack, then skills with PlayNum 5, 2 and 2. The monster
        // takes index 2, the lowest number and the earlier of the tie; the hero takes index 1, the
        // first ready one. Neither takes the normal attack at index 0, though it is ready.
        foreach (var id in (int[])[Normal, 7002, 400, 7002])
            skills.AddSKill(id);
        (skills.SkillList[1].PlayNum, skills.SkillList[2].PlayNum, skills.SkillList[3].PlayNum) = (5, 2, 2);

        Assert.Same(skills.SkillList[2], skills.GetCanUseSkill());
        var hero = new SkillManager(new BHero(1, 2) { MP = 100 });
        // The hero's manager gets the same skill objects, so the different choice comes from the
        // manager's unit and not from the skills.
        hero.SkillList.AddRange(skills.SkillList);
        Assert.Same(skills.SkillList[1], hero.GetCanUseSkill());
        monster.MP = 0;
        // Without mana the result is null and not the normal attack, which has to be fetched
        // through GetNormalSkill.
        Assert.Null(skills.GetCanUseSkill());
        Assert.Same(skills.SkillList[0], skills.GetNormalSkill());
    }

    [FreshFact]
    public void LookingForASkillThatIsNotThereSaysSo()
    {
        var skills = new SkillManager(new BUnitbase { ID = 42 });
        skills.AddSKill(400);

        Assert.Null(skills.GetNormalSkill());
        Assert.Null(skills.GetSkill(Normal));
        Assert.Same(skills.SkillList[0], skills.GetSkill(400));
        // Both failed lookups log the same text, with the unit's ID and not the skill's; the
        // lookup of 400 succeeds and adds no line.
        Assert.Equal(["getnormallskill null playerid=42", "getnormallskill null playerid=42"], game.Logged.Errors);
    }

    [FreshFact]
    public void CooldownsFallBelowZeroAndOnlyTheFirstSkillIsClearedOrShortened()
    {
        var skills = new SkillManager(new BUnitbase());
        skills.AddSKill(400);
        skills.AddSKill(Normal);
        skills.SkillList[0].currentCD = 3;

        // UpdateCD lowers both, 3 to 2 and 0 to -1, with no stop at zero. ActiveSkillCDjian1 then
        // takes 2 to 1 and leaves the second skill alone.
        skills.UpdateCD();
        skills.ActiveSkillCDjian1();
        Assert.Equal([1, -1], skills.SkillList.Select(skill => skill.currentCD));
        skills.ClearActiveSkillCD();
        Assert.Equal([0, -1], skills.SkillList.Select(skill => skill.currentCD));
        skills.CleanSkill();
        Assert.Empty(skills.SkillList);
    }

    [FreshTheory]
    [InlineData(109, false)]
    [InlineData(205, false)]
    [InlineData(206, false)]
    [InlineData(113, true)]
    public void FrostAStunOrASheepsShapeKeepsAUnitFromItsSkills(int buff, bool free)
    {
        var unit = new BUnitbase { HP = 10 };
        unit.buffManager.AddBuff(buff, null);
        Assert.Equal(free, new SkillManager(unit).BCouldUseSkill());
    }

    /// <summary>
    /// The rage is subtracted but the bonus stops at zero: 5 - 8 gives 0 and not -3, while 20 - 8
    /// gives 12. The buff's tempValue is cleared too, so the same amount can't be taken back twice.
    /// </summary>
    [FreshTheory]
    [InlineData(5, 8, 0)]
    [InlineData(20, 8, 12)]
    public void TheEndOfACastTakesBackTheRageThatItGave(int attack, int rage, int attackLeft)
    {
        var unit = new BUnitbase { HP = 10, TempAddAttack = attack };
        var buff = Assert.IsType<Buff>(unit.buffManager.AddBuff(Rage, null));
        buff.tempValue = rage;
        var skill = new SkillBase(400, unit);
        skill.Cast([]);

        skill.OnEnd();
        Assert.Equal((attackLeft, 0), (unit.TempAddAttack, buff.tempValue));
        Assert.Equal((EAIState.EAIState_idle, null, false), (unit.AIState, unit.currentskill, skill.bPlay));
    }

    /// <summary>
    /// Both points are shifted by (3, -2) to show that only their difference counts, and the z of 9
    /// has no effect. For x 0 and y 10 the points are (3, 8) and (3, -2), which gives 90. Downwards
    /// is -90 and not 270, and two equal points give 0.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, 180)]
    [InlineData(0, -10, -90)]
    [InlineData(0, 10, 90)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 10, 45)]
    [InlineData(0, 0, 0)]
    public void TheFlightAngleIsTheDirectionFromTheSecondPointToTheFirst(float x, float y, float degrees) =>
        Assert.Equal(degrees, SkillBase.angle_360(new Vector3(x + 3, y - 2, 9), new Vector3(3, -2, 0)), 3);

    [FreshFact]
    public void APlainSkillCountsItsRowsPhasesAfterAFifthOfASecondAndEndsAtItsTime()
    {
        Row(
            new SkillConfig
            {
                Id = 7003,
                Cast_type = 1,
                Skill_type = [0, 2, 0, 3],
            }
        );
        var unit = new BUnitbase { HP = 10 };
        var skill = new SkillBase(7003, unit);

        // An update before the cast must leave the clock at zero.
        skill.Update();
        Assert.Equal(0, skill.currentPlayTime);
        skill.Cast([unit]);
        Assert.Equal((EAIState.EAIState_playskill, skill), (unit.AIState, unit.currentskill));
        var indexes = new List<int>();
        while (unit.currentskill is not null)
        {
            game.Step();
            // The unit was not placed in the battle, so the test updates it by hand after each
            // step.
            unit.Update();
            indexes.Add(skill.currentIndex);
        }

        // A phase a frame once past 0.2 s, as long as the row has one left from there on.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 4], indexes.Take(11));
        // One frame of slack, since the summed float time may pass the end a frame sooner or
        // later.
        Assert.InRange(indexes.Count, 30, 31);
        Assert.False(skill.bPlay);
    }

    /// <summary>
    /// Adds to the table that skills read by id, so it has to run before the skill is made.
    /// </summary>
    private static void Row(SkillConfig row) => DataManager.Instance.GetSkillConfigTable().Rows.Add(row);
}
