namespace Quellmark.Game.Data;

/// <summary>The battle's fixed values that are not table data.</summary>
public static class BattleConfig
{
    /// <summary>The game event of a change in gold, diamonds or bones.</summary>
    public const int GoldChange_event = 1100;

    /// <summary>Six hexadecimal digits by hero id.</summary>
    public static readonly string[] heroColor =
    [
        "",
        "347FFF",
        "B400FF",
        "FFA419",
        "FF2DDB",
        "B74FFF",
        "326EFF",
        "324EF3",
        "3DFDDE",
        "FF2C1C",
        "29FF19",
        "00CFFF",
        "FF4D3E",
        "FF8519",
        "EAE272",
        "88FFAD",
        "5DFF85",
        "FFED1A",
    ];

    // Nothing reads these.
    public const int Search_max_time = 5;
    public const int Box_open_time = 5;
    public const int Search_box_pct = 25;
    public const int Hero_die_time = 12;
    public const int Hero_die_Level_money = 80;
    public const int HeroLevelUp_event = 1000;
    public const int HeroRefresh_event = 1001;
    public const int HeroRefreshSkill_event = 1002;
    public const float MapProgress_M_value = 0.25f;
    public static readonly Color[] SkillColor =
    [
        Color.FromBytes(80, 80, 80),
        Color.FromBytes(54, 226, 48),
        Color.FromBytes(47, 190, 255),
        Color.FromBytes(221, 0, 221),
        Color.FromBytes(255, 172, 0),
        Color.FromBytes(255, 20, 0),
    ];
    public static readonly string[] SkillColorStr =
    [
        "[FFFFFF]",
        "[00FF24]",
        "[2FBEFF]",
        "[DE00DE]",
        "[FFAC00]",
        "[FF1400]",
    ];
    public static readonly int[] SkillLevelUpUseGold =
    [
        100,
        1000,
        2000,
        3000,
        4000,
        5000,
        6000,
        7000,
        8000,
        9000,
        10000,
    ];

    /// <summary>The opaque colour of the first six characters; throws unless they are hexadecimal digits.</summary>
    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, 6));
        return Color.FromBytes(bytes[0], bytes[1], bytes[2]);
    }
}
