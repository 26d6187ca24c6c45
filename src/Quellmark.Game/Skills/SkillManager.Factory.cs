/*
 * Turns a skill id into a skill object and puts it at the end of the unit's SkillList. AddSKill is
 * the way in: it skips id 0, requires a config row, then takes the constructor registered in
 * Classes or falls back to plain SkillBase. Row and Table run once, when the static field is
 * initialised, to flatten the listing into one entry per id. The order of AddSKill calls matters,
 * because ClearActiveSkillCD and ActiveSkillCDjian1 act on index 0 and a hero casts its first
 * ready skill.
 */
namespace Quellmark.Game.Skills;

// Which class plays which skill id.
public sealed partial class SkillManager
{
    /// <summary>
    /// The id is passed in, not fixed per class, because one class can serve several ids and is
    /// told here which one it plays.
    /// </summary>
    private delegate SkillBase Make(int id, BUnitbase player);

    /// <summary>
    /// Each id may stand in one row only, since a repeated key makes ToDictionary throw while this
    /// field is initialised. An id listed here still needs its config row, which AddSKill checks
    /// first.
    /// </summary>
    private static readonly Dictionary<int, Make> Classes = Table(
        Row((id, p) => new Skill_jiaosha_104(id, p), 2, 98, 104, 110, 253, 260),
        Row((id, p) => new Skill_judun_8(id, p), 8, 204),
        Row((id, p) => new Skill_jujian_14(id, p), 14, 207),
        Row((id, p) => new Skill_shifaduan(id, p), 20, 210),
        Row((id, p) => new Skill_nvwu_26(id, p), 26, 214),
        Row((id, p) => new Skill_leishen_32(id, p), 32, 36, 216),
        Row((id, p) => new Skill_bingfashi_38(id, p), 38, 220),
        Row((id, p) => new Skill_huoqiushu_44(id, p), 44, 223),
        Row((id, p) => new Skill_bozang_50(id, p), 50, 227),
        Row((id, p) => new Skill_toudu_56(id, p), 56, 231),
        Row((id, p) => new Skill_dadi_62(id, p), 62, 235),
        Row((id, p) => new Skill_74(id, p), 68, 74, 238, 241),
        Row((id, p) => new Skill_69(id, p), 69, 239),
        Row((id, p) => new Skill_gezhe_80(id, p), 80, 244),
        Row((id, p) => new Skill_86(id, p), 86, 247),
        Row((id, p) => new Skill_92(id, p), 92, 250),
        Row((id, p) => new Skill_xixuegui_116(id, p), 116, 263),
        Row((id, p) => new Skill_xiaochou_122(id, p), 122),
        Row((id, p) => new Skill_lianci_201(id, p), 201),
        Row((id, p) => new Skill_bianwa_213(id, p), 213),
        Row((id, p) => new Skill_shizihuohai(id, p), 225),
        Row((id, p) => new Skill_normal_gongjian(id, p), 251, 1001),
        Row((id, p) => new Skill_zhaohuan(id, p), 257, 269, 305),
        Row((id, p) => new Skill_270(id, p), 270),
        Row((id, p) => new Skill_300_zhanshi(id, p), 300),
        Row((id, p) => new Skill_301_fashi(id, p), 301, 303),
        Row((id, p) => new Skill_302_gongjian(id, p), 302),
        Row((id, p) => new Skill_normal_fashi(id, p), 304, 1000, 1003),
        Row((id, p) => new Skill_duojiao(id, p), 311),
        Row((id, p) => new Skill_uling(id, p), 316, 1005),
        Row((id, p) => new Skill_liaoya(id, p), 319),
        Row((id, p) => new Skill_zhadan(id, p), 322, 323),
        Row((id, p) => new Skill_normal_zhanshi(id, p), 1002),
        Row((id, p) => new Skill_normal_cike(id, p), 1004),
        Row((id, p) => new Skill_boss_long_1100(id, p), 1100),
        Row((id, p) => new Skill_boss_shamo_1101(id, p), 1101),
        Row((id, p) => new Skill_boss_zhangyu_1102(id, p), 1102),
        Row((id, p) => new Skill_boss_shuyao_1103(id, p), 1103),
        Row((id, p) => new Skill_boss_bing_1104(id, p), 1104),
        Row((id, p) => new Skill_boss_bingdu_1105(id, p), 1105),
        Row((id, p) => new Skill_emo_1106(id, p), 1106),
        Row((id, p) => new Skill_wutouqishi_1107(id, p), 1107)
    );

    /// <summary>The ids that have a class of their own.</summary>
    public static IReadOnlyCollection<int> ClassIds => Classes.Keys;

    /// <summary>Adds a new skill of that id, also when the unit has one already.</summary>
    public void AddSKill(int id)
    {
        // Zero leaves silently, before the lookup, so an empty skill slot logs no error.
        if (id == 0)
            return;
        if (DataManager.Instance.GetSkillConfig(id) is not { } row)
        {
            Log.Error("addskil config null id=" + id);
            return;
        }

        // A registered class wins whatever the row's Cast_type is. Without one, only normal and
        // active skills get a SkillBase, and an id of another cast type adds nothing and logs
        // nothing. A second skill of the same id lands behind the first, which GetSkill keeps
        // finding.
        if (Classes.TryGetValue(id, out var make))
            SkillList.Add(make(id, player));
        else if (row.Cast_type is (int)ECastType.ECast_Normal or (int)ECastType.ECast_Active)
            SkillList.Add(new SkillBase(id, player));
    }

    /// <summary>
    /// Swaps the arguments, because params must come last while the ids lead in the tuple.
    /// </summary>
    private static (int[] Ids, Make Make) Row(Make make, params int[] ids) => (ids, make);

    /// <summary>
    /// The row for Skill_74 with 68, 74, 238 and 241, for example, becomes four entries that share
    /// one delegate.
    /// </summary>
    private static Dictionary<int, Make> Table(params (int[] Ids, Make Make)[] rows) =>
        rows.SelectMany(row => row.Ids.Select(id => (id, row.Make))).ToDictionary();
}
