/*
 * Holds a table of what each skill class shows, plays and shakes, with times, and runs it against
 * the real skills in one battle. For each row a caster of the right kind is made, the skill is
 * cast at two shared targets, and a CastWatch records what appears. Label turns each thing seen
 * into the text of the mark it answers, and the sorted texts must equal those of the row's marks.
 * A missing, extra, repeated or late item therefore shows up as a differing line that begins with
 * the class name.
 */
namespace Quellmark.Tests.SkillTests;

public sealed class SkillMarkTests
{
    /// <summary>
    /// Shakes have no name of their own, so they get this one to go through the same comparison as
    /// effects and sounds.
    /// </summary>
    private const string Shake = "shake";
    /// <summary>
    /// Given to monsters as their AttackSound, so a row that expects it checks that the class plays
    /// the caster's own sound. Skill_normal_cike expects the same name from a hero, which is given
    /// none.
    /// </summary>
    private const string OwnAttack = "bishou_soundpkg";
    /// <summary>
    /// Has to equal the number of units placed as targets in the test, because OnEach expects one
    /// effect for each of them.
    /// </summary>
    private const int Targets = 2;

    /// <summary>
    /// Chooses how Make prepares the unit that casts a row's skill.
    /// </summary>
    private enum Caster
    {
        Hero,
        Monster,
        /// <summary>
        /// A monster that is also given a skeleton.
        /// </summary>
        Boss,
    }

    /// <summary>
    /// What each skill class shows and plays over two living monsters, and when. Heroes cast with the purple staff
    /// and no sound of their own; monsters carry one. Skills that ask the battle for their targets are answered with
    /// none, so what they would place at each target stays away. A sound that starts again within 0.15 s is not played
    /// again, so two shots that land together are heard once.
    /// </summary>
    private static readonly Row[] Rows =
    [
        Of<Skill_normal_zhanshi>(1002, Caster.Hero, At(0.3f, "jian_soundpkg")),
        Of<Skill_300_zhanshi>(300, Caster.Hero, At(0.3f, "jian_soundpkg")),
        Of<Skill_normal_cike>(1004, Caster.Hero, At(0.25f, "bishou_soundpkg")),
        Of<Skill_normal_fashi>(
            1000,
            Caster.Hero,
            OnEach(0.3f, "ef_20_purple_effectpkg"),
            At(0.3f, "fazhang_soundpkg"),
            Lands(0.3f, "fazhang_hit_soundpkg")
        ),
        Of<Skill_301_fashi>(
            301,
            Caster.Hero,
            OnEach(0.2f, "ef_20_purple_effectpkg"),
            At(0.2f, "fazhang_soundpkg"),
            Lands(0.2f, "fazhang_hit_soundpkg")
        ),
        Of<Skill_normal_gongjian>(
            251,
            Caster.Hero,
            OnEach(0.4f, "jian2_effectpkg"),
            At(0.4f, "jian_gong_soundpkg"),
            Lands(0.4f, "jian_hit_soundpkg")
        ),
        Of<Skill_302_gongjian>(
            302,
            Caster.Hero,
            OnEach(0.4f, "jian2_effectpkg"),
            At(0.4f, "jian_gong_soundpkg"),
            OnEach(0.8f, "jian2_effectpkg"),
            At(0.8f, "jian_gong_soundpkg"),
            Lands(0.4f, "jian_hit_soundpkg"),
            Lands(0.8f, "jian_hit_soundpkg")
        ),
        Of<Skill_86>(
            86,
            Caster.Hero,
            OnEach(0.3f, "jian2_effectpkg"),
            At(0.3f, "jian_gong_soundpkg"),
            Lands(0.3f, "jian_hit_soundpkg")
        ),
        // Its second arrow leaves, and lands, too soon after the first to be heard.
        Of<Skill_92>(
            92,
            Caster.Hero,
            At(0.3f, "jian2_effectpkg", "jian_gong_soundpkg"),
            At(0.4f, "jian2_effectpkg"),
            At(0.6f, "jian2_effectpkg", "jian_gong_soundpkg"),
            At(0.8f, "jian2_effectpkg", "jian_gong_soundpkg"),
            At(1.0f, "jian2_effectpkg", "jian_gong_soundpkg"),
            Lands(0.3f, "jian_hit_soundpkg", 4)
        ),
        Of<Skill_leishen_32>(
            32,
            Caster.Hero,
            At(0, "leishenshifa_effectpkg"),
            OnEach(0.4f, "w_leiji_effectpkg"),
            At(0.4f, "shandian_soundpkg"),
            At(0.7f, Shake)
        ),
        Of<Skill_bianwa_213>(
            213,
            Caster.Hero,
            At(0, "shifazi_effectpkg"),
            OnEach(0.3f, "w_bianwa_effectpkg"),
            At(0.6f, "n_qingwa_soundpkg")
        ),
        Of<Skill_bingfashi_38>(
            38,
            Caster.Hero,
            At(0, "shuifashishifa_effectpkg"),
            OnEach(0.4f, "w_qiangbingshu_effectpkg"),
            At(0.6f, "ice_soundpkg")
        ),
        Of<Skill_bozang_50>(
            50,
            Caster.Hero,
            At(0, "shifazi_effectpkg", "bozang_soundpkg"),
            OnEach(0.3f, "hy_siwang_effectpkg"),
            OnEach(0.5f, "hy_shouji_effectpkg")
        ),
        Of<Skill_dadi_62>(62, Caster.Hero, At(0, "huangshifa_effectpkg"), At(1.0f, Shake)),
        Of<Skill_gezhe_80>(80, Caster.Hero, At(0, "huangshifa_effectpkg"), At(0.6f, "guwu_soundpkg")),
        Of<Skill_huoqiushu_44>(
            44,
            Caster.Hero,
            [
                .. At(0, "huofashishifa_effectpkg"),
                .. Enumerable
                    .Range(1, 5)
                    .SelectMany(ball => At(0.5f + ball / 1.8f, "huofashi_ball_effectpkg", "huoqiu_soundpkg")),
            ]
        ),
        Of<Skill_jiaosha_104>(104, Caster.Hero, OnEach(0.3f, "jiaosha_effectpkg"), At(0.3f, Shake)),
        Of<Skill_judun_8>(8, Caster.Hero, OnEach(0.8f, "dunpai_shouji_effectpkg"), At(0.8f, Shake, "dunji_soundpkg")),
        Of<Skill_jujian_14>(
            14,
            Caster.Hero,
            At(0.7f, "e_jian_round_effectpkg", "xuanfengzhan_soundpkg"),
            At(0.9f, Shake)
        ),
        Of<Skill_lianci_201>(
            201,
            Caster.Hero,
            OnEach(0.4f, "cisha_effectpkg"),
            At(0.5f, Shake, "jian_soundpkg"),
            OnEach(0.8f, "cisha_effectpkg"),
            At(0.8f, Shake, "jian_soundpkg")
        ),
        Of<Skill_nvwu_26>(
            26,
            Caster.Hero,
            At(0, "shifazi_effectpkg"),
            OnEach(0.3f, "w_hongxi_effectpkg"),
            At(0.3f, "hongxi_soundpkg")
        ),
        Of<Skill_shifaduan>(20, Caster.Hero, At(0.5f, "hudun_soundpkg")),
        Of<Skill_shizihuohai>(225, Caster.Hero, At(0, "huofashishifa_effectpkg"), At(0.5f, "huohai_soundpkg")),
        Of<Skill_toudu_56>(
            56,
            Caster.Hero,
            At(0, "shifazi_effectpkg"),
            OnEach(0.3f, "toudu_effectpkg"),
            At(0.3f, "poison_soundpkg"),
            At(0.4f, Shake)
        ),
        Of<Skill_xiaochou_122>(122, Caster.Hero, OnEach(0.3f, "xiaochou_effectpkg")),
        Of<Skill_xixuegui_116>(
            116,
            Caster.Hero,
            OnEach(0.4f, "w_xueliubuzhi_effectpkg"),
            At(0.4f, "huanying_soundpkg")
        ),
        Of<Skill_zhaohuan>(257, Caster.Hero, At(0.4f, "zhaohuan_soundpkg")),
        Of<Skill_270>(
            270,
            Caster.Hero,
            At(0, "shifa_bai_effectpkg", "diaoling_soundpkg"),
            OnEach(0, "diaoling_effectpkg"),
            At(0.9f, "diaoling2_soundpkg")
        ),
        Of<Skill_74>(74, Caster.Hero, At(0, "mushishishifa_effectpkg"), At(0.6f, "aoeheal_soundpkg")),
        // Nobody has fallen.
        Of<Skill_69>(69, Caster.Hero),
        Of<Skill_zhadan>(322, Caster.Monster, At(0, "bomb_eff_effectpkg", "zhadan_soundpkg")),
        Of<Skill_duojiao>(311, Caster.Monster, At(0.3f, OwnAttack)),
        Of<Skill_liaoya>(319, Caster.Monster, At(0.3f, OwnAttack)),
        Of<Skill_uling>(
            1005,
            Caster.Monster,
            At(0, "s_penhuo_soundpkg"),
            OnEach(0.3f, "ulinghit1_effectpkg"),
            At(0.5f, OwnAttack)
        ),
        Of<Skill_boss_long_1100>(1100, Caster.Boss, At(0.5f, Shake)),
        Of<Skill_boss_shamo_1101>(
            1101,
            Caster.Boss,
            At(0.6f, Shake),
            At(1.5f, "boss2_effectpkg"),
            At(2.0f, Shake),
            At(2.5f, Shake)
        ),
        Of<Skill_boss_zhangyu_1102>(1102, Caster.Boss, At(1.0f, Shake), At(1.1f, Shake)),
        Of<Skill_boss_shuyao_1103>(1103, Caster.Boss, At(1.0f, Shake)),
        Of<Skill_boss_bing_1104>(1104, Caster.Boss, At(0.6f, "boss_bing_1_effectpkg"), At(1.0f, Shake)),
        Of<Skill_boss_bingdu_1105>(1105, Caster.Boss, At(0.7f, "boss_bingdu_effectpkg", Shake)),
        Of<Skill_emo_1106>(1106, Caster.Boss, At(0.8f, Shake), At(1.5f, Shake), At(2.0f, Shake)),
        Of<Skill_wutouqishi_1107>(
            1107,
            Caster.Boss,
            At(0.6f, "b315_effectpkg"),
            At(0.8f, Shake),
            At(1.0f, Shake),
            At(1.2f, Shake)
        ),
    ];

    [FreshFact]
    public void EverySkillClassShowsPlaysAndShakesAtItsMarks()
    {
        using var game = new Scenario().PlayQuietly();
        // The same two targets serve all the rows, so they have to live through the whole table.
        var targets = new[] { game.Place(508), game.Place(608) };
        // Compares the classes behind the factory's ids with those in the table, as sets, so
        // several ids of one class need just one row. A class added to the factory without a row
        // fails here, before anything is cast.
        Assert.Equal(
            SkillManager.ClassIds.Select(id => Casters.Skill(new BUnitbase(), id).GetType()).ToHashSet(),
            Rows.Select(row => row.Class).ToHashSet()
        );

        foreach (var row in Rows)
        {
            // Each row gets a new caster, so no cooldown, buff or clip is carried over from the
            // row before.
            var caster = Make(game, row.By);
            var skill = Casters.Skill(caster, row.Id);
            // IsType wants the exact class, so a plain SkillBase or a derived class made for the
            // id would fail.
            Assert.IsType(row.Class, skill);
            // The watch must exist before the cast, since many marks are at time 0.
            var watch = new CastWatch(skill);
            game.CastToEnd(skill, watch, targets);

            // Whatever comes after the end comes late.
            watch.For(game, 0.3);
            // Effects, sounds and shakes are merged into one sorted list of labels. Sorting drops
            // the order of arrival but keeps duplicates, so an effect expected on both targets has
            // to be seen twice.
            var seen = watch
                .Effects.Select(effect => (effect.Time, What: effect.Effect.Name))
                .Concat(watch.Sounds.Select(sound => (sound.Time, What: sound.Name)))
                .Concat(watch.Shakes.Select(time => (Time: time, What: Shake)))
                .Select(shown => Label(row, shown.Time, shown.What))
                .Order();
            // The expected texts are built in the same form as those from Label; a change to one
            // has to be made to the other.
            Assert.Equal(row.Marks.Select(mark => $"{row.Class.Name}: {mark.Label}").Order(), seen);

            // The caster is released and also taken out of UnitList, so that it is not in the list
            // while later rows run.
            caster.ReleaseUnit();
            Battlelogic.Instance.UnitList.Remove(caster);
        }
    }

    private static BUnitbase Make(TestGame game, Caster by)
    {
        if (by == Caster.Hero)
        {
            var hero = game.PlaceHero(505);
            // The colour is fixed because it decides the name of the staff's effect, and the rows
            // expect the purple one, ef_20_purple_effectpkg.
            hero.fashiColor = 0;
            return hero;
        }
        var monster = game.Place(505);
        // Bosses get the sound as well, and since no boss row lists it, a boss skill that played
        // it would fail.
        monster.AttackSound = OwnAttack;
        if (by == Caster.Boss)
            monster.GiveSkeleton();
        return monster;
    }

    /// <summary>
    /// The mark that a thing seen then answers, or the time it came at when it answers none. What comes in the first
    /// step past the mark or the frame after answers it: a sound or effect that is loaded first, and whatever is
    /// watched only after a monster's step, comes a frame late.
    /// </summary>
    private static string Label(Row row, float time, string what)
    {
        // Marks of the same name are the only candidates, so a sound that comes at the time of
        // some effect's mark can't answer that mark.
        var marks = row.Marks.Where(mark => mark.What == what).ToArray();
        // Two things seen near one mark both get its label; the surplus is caught later, when the
        // lists are compared.
        var at = marks.FirstOrDefault(mark => !mark.Lands && Casters.NearMark(mark.Time, time));
        // A landing answers the last Lands mark before it, so a row has to list these in rising
        // time. With marks at 0.4 and 0.8, as for Skill_302_gongjian, a hit at 0.7 belongs to 0.4
        // and one at 1.0 to 0.8. A sound near the mark itself is too early to be a landing and is
        // refused.
        var lands = marks.LastOrDefault(mark => mark.Lands && time > mark.Time && !Casters.NearMark(mark.Time, time));
        // A direct match goes before a landing. With neither, the text holds the actual time, such
        // as "shake at 0.9", and the failed comparison shows when the stray item came.
        return $"{row.Class.Name}: {(at ?? lands)?.Label ?? $"{what} at {time:0.###}"}";
    }

    /// <summary>
    /// Joins the groups of marks into one array in the order given. With no groups the array is
    /// empty, as for Skill_69, and then the cast must show and play nothing at all.
    /// </summary>
    private static Row Of<T>(int id, Caster by, params IEnumerable<Mark>[] marks)
        where T : SkillBase => new(typeof(T), id, by, [.. marks.SelectMany(some => some)]);

    /// <summary>
    /// Makes one mark for each name, all at the same time. Times can be computed: the first ball of
    /// Skill_huoqiushu_44 is due at 0.5 + 1 / 1.8, about 1.056 s.
    /// </summary>
    private static IEnumerable<Mark> At(float time, params string[] what) => what.Select(one => new Mark(time, one));

    /// <summary>
    /// Repeats the same mark once per target. It suits effects, which appear at each target, while
    /// a sound started twice at once is heard once and belongs in At.
    /// </summary>
    private static IEnumerable<Mark> OnEach(float time, string what) =>
        Enumerable.Repeat(new Mark(time, what), Targets);

    /// <summary>Sounds of shots fired after the mark that come when the shots land.</summary>
    private static IEnumerable<Mark> Lands(float time, string what, int count = 1) =>
        Enumerable.Repeat(new Mark(time, what, true), count);

    private sealed record Row(Type Class, int Id, Caster By, Mark[] Marks);

    /// <summary>
    /// For a landing, Time is when the shot was fired and not when it hits, so the flight time is
    /// left unchecked except that the hit must come later.
    /// </summary>
    private sealed record Mark(float Time, string What, bool Lands = false)
    {
        /// <summary>
        /// This text is what the test compares. Times drop trailing zeros, so a shake at 1.0 reads
        /// "shake at 1" and a landing reads "jian_hit_soundpkg after 0.4".
        /// </summary>
        public string Label => $"{What} {(Lands ? "after" : "at")} {Time:0.###}";
    }
}
