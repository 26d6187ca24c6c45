/*
 * Casts each skill class that Kinds lists, so that a broken timeline, a missing resource or a
 * stray effect shows up in any of them. Kinds pairs a name with a function that builds the skill,
 * and MakeCaster uses that function to choose between a monster and a hero before the real skill
 * is built. One test compares the end of each cast with the Ends table, with and without targets.
 * The other removes the caster and a target halfway and checks what is left behind. Both share one
 * game across the loop, so casters must be cleared away before the next turn.
 */
namespace Quellmark.Tests.SkillTests;

public sealed class CastEverySkillTests
{
    private const int NormalRow = 1002;
    private const int PlainRow = 400;

    /// <summary>Where each timeline ends when nothing is hit: a hero's one-handed stab, a ball that lands nowhere.</summary>
    private static readonly Dictionary<Type, float> Ends = new()
    {
        [typeof(Skill_normal_zhanshi)] = 0.75f,
        [typeof(Skill_300_zhanshi)] = 0.7f,
        [typeof(Skill_normal_cike)] = 0.7f,
        [typeof(Skill_normal_fashi)] = 2,
        [typeof(Skill_301_fashi)] = 2,
        [typeof(Skill_normal_gongjian)] = 2,
        [typeof(Skill_302_gongjian)] = 1.5f,
        [typeof(Skill_86)] = 1.4f,
        [typeof(Skill_92)] = 2.5f,
        [typeof(Skill_leishen_32)] = 2,
        [typeof(Skill_bianwa_213)] = 1.5f,
        [typeof(Skill_bingfashi_38)] = 1.5f,
        [typeof(Skill_bozang_50)] = 1.5f,
        [typeof(Skill_dadi_62)] = 1.6f,
        [typeof(Skill_gezhe_80)] = 1.2f,
        [typeof(Skill_huoqiushu_44)] = 4,
        [typeof(Skill_jiaosha_104)] = 1.5f,
        [typeof(Skill_judun_8)] = 1.3f,
        [typeof(Skill_jujian_14)] = 1.4f,
        [typeof(Skill_lianci_201)] = 1.5f,
        [typeof(Skill_nvwu_26)] = 1.5f,
        [typeof(Skill_shifaduan)] = 1.3f,
        [typeof(Skill_shizihuohai)] = 1,
        [typeof(Skill_toudu_56)] = 1.3f,
        [typeof(Skill_xiaochou_122)] = 1.4f,
        [typeof(Skill_xixuegui_116)] = 1.9f,
        [typeof(Skill_zhaohuan)] = 1,
        [typeof(Skill_270)] = 1.8f,
        [typeof(Skill_74)] = 1.8f,
        [typeof(Skill_69)] = 1.5f,
        [typeof(Skill_zhadan)] = 1,
        [typeof(Skill_duojiao)] = 1,
        [typeof(Skill_liaoya)] = 1,
        [typeof(Skill_uling)] = 0.8f,
        [typeof(Skill_boss_long_1100)] = 2.5f,
        [typeof(Skill_boss_shamo_1101)] = 3.3f,
        [typeof(Skill_boss_zhangyu_1102)] = 2.1f,
        [typeof(Skill_boss_shuyao_1103)] = 2.6f,
        [typeof(Skill_boss_bing_1104)] = 2.6f,
        [typeof(Skill_boss_bingdu_1105)] = 2.1f,
        [typeof(Skill_emo_1106)] = 2.9f,
        [typeof(Skill_wutouqishi_1107)] = 2.2f,
        [typeof(Skill_normal)] = 1,
        [typeof(EnemyElite_skill)] = 1,
        [typeof(SkillBase)] = 1,
    };

    /// <summary>These end a moment after their last hit, which comes before the end that they have when nothing is hit.</summary>
    private static readonly Type[] EndAfterHits =
    [
        typeof(Skill_normal_fashi),
        typeof(Skill_301_fashi),
        typeof(Skill_normal_gongjian),
    ];

    [FreshFact]
    public void EverySkillPlaysToItsEndWithAndWithoutTargetsAndHandsItsCasterBack()
    {
        using var game = new Scenario().PlayQuietly();
        var targets = new[] { game.Place(508), game.Place(608) };
        var gold = GameData.Instance.GetGold();
        foreach (var (name, make) in Kinds())
        {
            var caster = MakeCaster(game, make);
            var skill = make(caster);
            // The lookup goes by exact type, so a skill class without its own entry in Ends throws
            // here, even when its base class has one.
            var end = Ends[skill.GetType()];
            var watch = new CastWatch();

            // A hero needs an animation clip of the name the skill asks for; monsters are not held
            // to this.
            if (caster is BHero hero)
                Assert.True(hero.animator?.Find(skill.GetAniName()) is not null, $"heroes lack the clip of {name}");
            var aimed = game.CastToEnd(skill, watch, targets);
            // For these types the hits cut the cast short, so the end must come more than 0.3
            // seconds before the table's value. The others must reach that value, less a rounding
            // allowance of 1e-4, and pass it by under two frames.
            if (EndAfterHits.Contains(skill.GetType()))
                Assert.True(aimed < end - 0.3f, $"{name} ended at {aimed}, long after its hits");
            else
                Assert.True(
                    aimed >= end - 1e-4 && aimed < end + 2 * Casters.Frame,
                    $"{name} ended at {aimed} with targets"
                );
            if (skill is Skill_zhadan)
            {
                // The bomb leaves no caster to cast again, and it pays nothing.
                game.WaitUntil(() => caster.brelease && !Battlelogic.Instance.UnitList.Contains(caster));
                Assert.Equal(gold, GameData.Instance.GetGold());
                // The wait has already seen the caster released and out of the unit list, so
                // Remove is not needed.
                continue;
            }
            Assert.Equal((EAIState.EAIState_idle, false), (caster.AIState, skill.bPlay));

            // The same skill object is cast a second time, which also shows that the first cast
            // left it fit for use.
            var alone = game.CastToEnd(skill, watch);
            Assert.True(alone >= end - 1e-4 && alone < end + Casters.Frame * 1.5, $"{name} ended at {alone} alone");
            Assert.Null(caster.currentskill);
            Remove(caster);
        }

        // A resource name that fails to load in any cast of the loop is caught here.
        Assert.DoesNotContain(game.Logged.Errors, error => error.EndsWith(": Load resource error!!!"));
        // The two targets stay in place for the whole loop, and their full health shows that the
        // casts alone take none.
        Assert.All(targets, target => Assert.Equal(Monsters.Sturdy, target.HP));
    }

    [FreshFact]
    public void NoSkillTripsOverItsCasterAndATargetLeavingTheMapMidCast()
    {
        using var game = new Scenario().PlayQuietly();
        foreach (var (name, make) in Kinds())
        {
            // Targets are placed anew for each kind because the first is removed during the cast.
            var targets = new[] { game.Place(508), game.Place(608) };
            var caster = MakeCaster(game, make);
            var skill = make(caster);
            var watch = new CastWatch();
            skill.Cast(targets);
            // The time 0.45 lies before 0.7, the shortest end in the table, so the caster leaves
            // in the middle of the cast.
            watch.Until(game, () => Casters.Step(caster) && skill.currentPlayTime > 0.45f);
            Remove(caster);
            Remove(targets[0]);

            // The shots, timers and loads that are still on their way arrive at nothing.
            watch.For(game, 4);
            Assert.All(
                watch.Effects,
                shown => Assert.True(shown.Effect.IsDestroyed || shown.Effect.Parent is { IsLive: true }, name)
            );
            // The second target stays until the effects have been checked, because some may
            // rightly hang on it.
            Remove(targets[1]);
        }
    }

    private static List<(string Name, Func<BUnitbase, SkillBase> Make)> Kinds()
    {
        // These two are built directly, while the rest go through SkillManager as they would from
        // an id.
        var kinds = new List<(string Name, Func<BUnitbase, SkillBase> Make)>
        {
            ("Skill_normal", caster => new Skill_normal(NormalRow, caster)),
            ("EnemyElite_skill", caster => new EnemyElite_skill(PlainRow, caster)),
        };
        // Each pass has its own id variable, so every stored function keeps the id it was made
        // with.
        foreach (var id in SkillManager.ClassIds.Append(PlainRow).Order())
            kinds.Add(($"skill {id}", caster => FromFactory(caster, id)));
        return kinds;
    }

    private static SkillBase FromFactory(BUnitbase caster, int id)
    {
        var skills = new SkillManager(caster);
        skills.AddSKill(id);
        return Assert.Single(skills.SkillList);
    }

    /// <summary>Monsters and bosses cast their own skills; heroes cast the rest.</summary>
    private static BUnitbase MakeCaster(TestGame game, Func<BUnitbase, SkillBase> make)
    {
        // The probe exists only to learn the skill's type, id and clip name, so every make
        // function must cope with a bare BUnitbase.
        var probe = make(new BUnitbase());
        if (IsMonsterSkill(probe))
        {
            var monster = game.Place(505);
            // Skills from 1100 upwards are cast by a monster that has first been given a skeleton.
            if (probe.SkillID >= 1100)
                monster.GiveSkeleton();
            return monster;
        }
        return game.PlaceHero(505);
    }

    /// <summary>
    /// Besides the named types, an empty clip name marks a skill as a monster's, since a hero's
    /// skill has to name a clip.
    /// </summary>
    private static bool IsMonsterSkill(SkillBase skill) =>
        skill is Skill_zhadan or Skill_duojiao or Skill_liaoya or Skill_uling or EnemyElite_skill
        || skill.GetAniName() == "";

    private static void Remove(BUnitbase caster)
    {
        caster.ReleaseUnit();
        Battlelogic.Instance.UnitList.Remove(caster);
    }
}
