/*
 * Writes an item's row onto a card node: its background, its name and its description. SetCardDesc
 * and SetCardDesc2 both lead to CardDesc and differ in the level, which comes from the player's
 * item or is 1 for a bare table row. The card must have the child nodes that a method asks for.
 */
using System.Text;

namespace Quellmark.Game.UI;

// The faces of the cards: a background by quality, a name coloured by kind, and the attributes that the card adds.
public static partial class UITools
{
    private const int EquipmentCard = 3;
    private const int PositionCard = 4;
    private const int TeamCard = 5;

    private static readonly Color TeamCardYellow = new(1, 0.92f, 0.016f);

    public static void SetCardBg(Node card, ItemConfig config)
    {
        // A quality of 0 or less keeps the background that the card has; 4 and above share "c28".
        if (config.Quality <= 0)
            return;

        card.Need<Sprite>("cardbg").Frame = config.Quality switch
        {
            1 => "c27",
            2 => "c277",
            3 => "c29",
            _ => "c28",
        };
    }

    public static void SetCardName(Node card, ItemConfig config)
    {
        var name = card.Need<Label>("name");
        name.Text = config.Name ?? "";
        // Other types keep the label's present colour.
        name.Color = config.Type switch
        {
            EquipmentCard => Color.Green,
            PositionCard => Color.Red,
            TeamCard => TeamCardYellow,
            _ => name.Color,
        };
    }

    /// <summary>The description with the values that the item's level brings.</summary>
    public static void SetCardDesc(Node card, ItemData item)
    {
        if (item.Config is { } config)
            card.Need<Label>("desc1").Text = CardDesc(config, item.Level);
    }

    public static void SetCardDesc2(Node card, ItemConfig config) =>
        card.Need<Label>("desc1").Text = CardDesc(config, 1);

    /// <summary>An equipment card lists its attributes; the others show their description.</summary>
    private static string CardDesc(ItemConfig config, int level)
    {
        if (config.Type != EquipmentCard)
            return config.Desc ?? "";

        var text = new StringBuilder();
        // The lists run in parallel, so a value must stand at each index whose type is above 0.
        // Null lists give an empty text.
        var (types, values) = (config.Att_type ?? [], config.Att_value ?? []);
        for (var i = 0; i < types.Count; i++)
        {
            if (types[i] <= 0)
                continue;
            if (i > 0)
                text.Append(',');
            text.Append(Language.attName[types[i]]).Append(":+");
            // Percentage values are stored in hundredths: a value of 5 at level 3 passes 0.15 to
            // setNum, where a plain attribute would print 15. The two kinds take their suffixes
            // from different tables.
            if (IsPercentage(types[i]))
                text.Append(setNum(values[i] * level * 0.01f)).Append(Language.attName3[types[i]]);
            else
                text.Append(values[i] * level).Append(Language.attName2[types[i]]);
        }
        return text.ToString();
    }

    private static bool IsPercentage(int type) =>
        type is (int)EAttID.EAID_skilldamageadd_pct or (int)EAttID.EAID_normalskilldamageadd_pct;
}
