using System.Globalization;

namespace Quellmark.Game.UI;

// The texts of battle skills and books, whose values stand in their descriptions.
public static partial class UITools
{
    private const int HeroAttributeSkill = 1;

    /// <summary>Fills "%s", "{0}" and "{1}" with the skill's values at that level.</summary>
    public static string GetBattleSkillDesc(BattleSkillConfig config, int level)
    {
        var desc = (config.Desc ?? "").Replace("%s", "{0}");
        var (types, values) = (config.Att_type ?? [], config.Att_value ?? []);
        if (desc.Contains("{1}"))
            return desc.Replace("{0}", Whole(values[0] * level)).Replace("{1}", Whole(values[1] * level));
        if (!desc.Contains("{0}"))
            return desc;

        var share = config.Type == HeroAttributeSkill && types is [var first, ..] && IsPercentage(first);
        var value = share ? HundredthsText(values[0] * level) : Whole(values[0] * level);
        return desc.Replace("{0}", value);
    }

    /// <summary>Fills each "%s" with the book's first value times its level, a level below 2 counting as 1.</summary>
    public static string GetBookDesc(ItemConfig config, int level)
    {
        var desc = config.Desc ?? "";
        var first = config.Att_value is [var value, ..] ? value : 0;
        return desc.Contains("%s") ? desc.Replace("%s", Whole(first * Math.Max(level, 1))) : desc;
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Worked out in decimal: in a float, 9 hundredths would read 0.089999996.
    private static string HundredthsText(int value) => (value / 100m).ToString(CultureInfo.InvariantCulture);
}
