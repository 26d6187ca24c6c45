namespace Quellmark.Game.Data;

// Ids of rows of the language table, named in pinyin.
public static partial class Language
{
    public const int Cancle = 2000; // Cancel
    public const int queren = 2001; // OK
    public const int yinyue = 2002; // Music
    public const int yinxiao = 2003; // Sound
    public const int youxishezhi = 2004; // Settings
    public const int guangbi = 2005; // Off
    public const int kaiqi = 2006; // On
    public const int zhanshibuzu = 2018; // Not enough diamonds
    public const int qingtianxiezhuti = 2020; // Please enter a subject
    public const int qingtianxieneirong = 2021; // Please enter a message
    public const int fasongchenggong = 2022; // Message sent
    public const int zuanshi = 2023; // Diamonds
    public const int jieshu = 2026; // End this battle?
    public const int xuanzejineng = 2027; // Skill chosen
    public const int leixing = 2035; // Type
    public const int zhuangbeika = 2036; // Equipment card
    public const int buweika = 2037; // Slot card
    public const int duiwuka = 2038; // Team card
    public const int yixue = 2039; // Learnt
    public const int gutoubuzu = 2052; // Not enough bones
    public const int beidong = 2095; // Passive
    public const int jinbi = 10010; // Gold

    /// <summary>The names of the professions, by a hero row's type.</summary>
    public static readonly int[] profession = [0, 2058, 2059, 2060, 2061];

    // Nothing reads these.
    public const int buys = 90; // Buy
    public const int mianyi = 2007; // Immune
    public const int jinbibuzu = 2019; // Not enough gold
    public const int wofang = 2024; // Allies
    public const int difang = 2025; // Enemies
    public const int jindu = 2028; // Progress
    public const int huode = 2029; // Received
    public const int lengquezhong = 2033; // Cooling down
    public const int jingqingqidai = 2034; // Coming soon
    public const int zhunbei = 2040; // Ready
    public const int huihe = 2041; // Round
    public const int dengji = 2042; // Level
    public const int jinglianshi = 2043; // Refining stone
    public const int jingshibuzu = 2044; // Not enough stones
    public const int zhiye = 2045; // Class
    public const int zhuanyi = 2046; // Transfer
    public const int yijianfenjie = 2047; // Salvage all
    public const int goumaigaiyingxiong = 2048; // Buy this hero
    public const int fuhuoshibuzu = 2049; // Not enough revival stones
    public const int gutou = 2051; // Bones
    public const int duiwurenshubuzu2ren = 2054; // The team needs 2 heroes
    public const int zuigaojilu = 2055; // Best
    public const int sudu = 2056; // Speed
    public const int shipinzhunbeizhong = 2057; // The video is not ready yet
    public const int xuexi = 2093; // Learn
    public const int zhudong = 2094; // Active
    public const int jiaocheng = 2096; // Tutorial
    public const int chongzhijineng = 2106; // Reset skills
    public const int Auto = 2107; // Auto
    public const int guan = 2108; // Off
    public const int kai = 2109; // On
    public const int zidongtip = 2110; // Auto battle is on
    public const int kuangbao = 2111; // Frenzy
    public const int gongjizengjia = 2112; // Attack up
    public const int cishubuzu = 2113; // No tries left
    public const int tongguanfuben1kaiqi = 2114; // Clear dungeon 1 to unlock
    public const int tongguanfuben2kaiqi = 2115; // Clear dungeon 2 to unlock
    public const int duiwurenshubuzu6ren = 2116; // The team needs 6 heroes
    public const int guankanshipinhuode = 10099; // Watch a video to get
    public static readonly int[] boxnamenum = [2030, 2031, 2032];
    public static readonly int[] tipinfo = [2097, 2098, 2099, 2100, 2101, 2103];
}
