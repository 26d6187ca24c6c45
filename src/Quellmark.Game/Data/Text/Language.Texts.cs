/*
 * Holds the Chinese texts that are compiled into the game, beside the rows that GetLanguage(int)
 * fetches from the table. GetLanguage(string) hands such a text back unchanged, so neither Type
 * nor the line break replacement made for rows has a say in it; a line break here must be a real
 * escape in the C# literal. The attribute arrays are read by position, with the attribute's id as
 * the index, so an entry put in the middle shifts the meaning of those after it. AttributeUnits
 * fills the unit arrays when the class is initialised.
 */
namespace Quellmark.Game.Data;

// The built-in texts, named in pinyin. They are shown as they stand in every language.
public static partial class Language
{
    public const string cundang = "存档";
    public const string kong = "空";
    public const string chuangjian = "创建";
    public const string fuben = "地牢";
    /// <summary>
    /// Asks whether to delete this save. The codes [FF3B57] and [-] are part of the string and
    /// enclose just 删除, the word for delete, so a new wording has to keep them around that word.
    /// </summary>
    public const string quedingshangchuncundangma = "确定[FF3B57]删除[-]此存档吗？";
    public const string cengshu = "层数";
    public const string xiayiji = "下一级";
    public const string shanghai = "伤害";
    public const string gongxihuode = "恭喜获得";
    public const string bunnegzaibijinglujing = "不能放置在必经路径上！";
    /// <summary>
    /// The floor, 50, is written into the text, so a change of the rule elsewhere does not reach
    /// it.
    /// </summary>
    public const string tip50 = "50层开启";
    public const string jiesuo = "解锁";
    public const string tujian = "图鉴";
    public const string about1 = "总游戏时间";
    public const string about2 = "最高层数";
    public const string about3 = "击杀怪物数量";
    public const string about5 = "重生次数";
    public const string about6 = "建塔总数量";
    public const string fztip = "数据已复制";
    public const string xiayibu = "下一步";
    public const string haode = "好的";
    public const string sunhuai = "已损坏";

    /// <summary>The tips of the settings panel.</summary>
    public static readonly string[] tipinfos =
    [
        "队长技能只有当队长时生效",
        "刺客可装备两把匕首后，普攻可造成两次伤害",
        "商店物品每次战斗后刷新",
    ];

    /// <summary>The pages of the teaching panel.</summary>
    public static readonly string[] teachLan =
    [
        "欢迎来到[[FFE907]Quellmark[ffffff]]\n我先简单介绍下玩法!",
        "我们的目标是[FFE907]保护水晶[ffffff]\n建造[FFE907]防御塔[ffffff]来消灭怪物",
        "可以[FFE907]长按屏幕[ffffff]，[FFE907]引导守卫[ffffff]攻击怪物",
        "祝您游戏愉快",
    ];

    /// <summary>The names of the attributes, by <see cref="EAttID"/>.</summary>
    public static readonly string[] attName =
    [
        "",
        "生命",
        "攻击",
        "防御",
        "闪避",
        "暴击",
        "暴击伤害",
        "点伤害",
        "伤害增加",
        "受伤减免",
        "受伤减免",
        "治疗",
        "对boss伤害",
        "血量",
        "血量",
        "攻击",
        "攻击",
        "魔法",
        "技能效果",
        "普攻伤害",
        "吸血",
        "反弹",
        "击杀目标恢复血量",
        "普攻双倍概率",
        "普攻三倍概率",
        "",
        "",
        "",
        "经验",
        "金币",
    ];

    /// <summary>The unit that follows an attribute's value, by <see cref="EAttID"/>.</summary>
    public static readonly string[] attName2 = AttributeUnits();
    /// <summary>
    /// Holds the same units as attName2 but is an array of its own, because each initialiser calls
    /// AttributeUnits. Writing to an element of one leaves the other as it was.
    /// </summary>
    public static readonly string[] attName3 = AttributeUnits();

    // Nothing reads these.
    public const string zhuangtai = "状态";
    public const string jingyanzengjia = "经验增加";
    public const string jinbizengjia = "金币增加";
    public const string renshubuzu = "英雄不足";
    public const string jiangli = "奖励";
    public const string putong = "普通";
    public const string xiyou = "稀有";
    public const string chuangshuo = "传说";
    public const string talenttip = "";
    public const string tianfudianshubuzu = "天赋点数不足";
    public const string tongguanfuben3kaiqi = "通关副本3开启!";
    public const string shilaimu = "史莱姆";
    public const string shengli = "胜利";
    public const string shibai = "失败";
    public const string shuliang = "数量";
    public const string shuliangbuzu = "数量不足";
    public const string goumai = "购买";
    public const string yingxiong = "英雄";
    public const string beibao = "背包";
    public const string duiwu = "队伍";
    public const string zhaomu = "招募";
    public const string maoxian = "冒险";
    public const string shangdian = "商店";
    public const string miaoshu = "描述";
    /// <summary>
    /// Begins with the word for level, so the number goes in front: 10 gives 10级开启, "opens at level
    /// 10".
    /// </summary>
    public const string jikaiqi = "级开启";
    /// <summary>
    /// GetLanguage(string) does not fill in {0}, the experience gained. Passed through
    /// string.Format with 50, the text becomes 使用后获得50点经验.
    /// </summary>
    public const string shiyonghouhuode = "使用后获得{0}点经验";
    public const string zhudongjineng = "主动技能";
    public const string beidongjineng = "被动技能";
    public const string yidawuxing = "已达五星";
    public const string jingjichang = "竞技场";
    public const string shipinshuaxin = "视频刷新";
    public const string mianfeishuaxin = "免费刷新";
    public const string yidazuigaodengji = "已达最高等级";
    public const string dangqian = "当前";
    public const string daiji = "待机";
    public const string quxiao = "取消";
    public const string danren = "单人";
    public const string zhansha = "斩杀";
    public const string quedinggoumai = "确定购买：";
    /// <summary>
    /// The price of 200 gold is part of the text and follows no setting.
    /// </summary>
    public const string huafei200genghuan = "花费200金币更换敌人";
    public const string wupinbuzu = "物品不足";
    public const string kexuexidengji = "可学习等级:";
    public const string quedingmaichu = "确定卖出：";
    public const string yihuodeyingxiongzaici = "已获得英雄再次获得，\n将获得英雄碎片用于升星";
    public const string zuanshibuzu = "宝石不足";
    public const string zidong = "自动";
    public const string shoudong = "手动";
    public const string zanwukefuhuo = "暂无可复活队友";
    public const string yilingqu = "已领取";
    public const string fenshu = "分数";
    public const string shilianchang = "试炼场";
    public const string zuigaofenshu = "最高分数";
    public const string changemap = "当前地图：图";
    public const string zanweikaifang = "暂未开放";
    public const string zhanli = "战力";
    public const string qianghua = "强化";
    public const string siwangkongjian = "死亡空间";
    public const string querenyiwangtianfu = "确认遗忘此天赋吗？";
    public const string iosBuyGemCloudKey = "";

    /// <summary>
    /// Builds one unit for each id from 0 to 30: "%" for 6, 8, 10 to 13, 15 and everything from 17
    /// up, and an empty string for the rest. The unit is what tells apart attributes of the same
    /// name in attName: 9 and 10 are both 受伤减免, but only 10 is a percentage; likewise 13 against
    /// 14, and 15 against 16. An id added past 30 needs a longer range here.
    /// </summary>
    private static string[] AttributeUnits() =>
        [.. Enumerable.Range(0, 31).Select(id => id is 6 or 8 or (>= 10 and <= 13) or 15 or >= 17 ? "%" : "")];
}
