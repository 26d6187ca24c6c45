/*
 * Checks the static UITools helpers that turn table rows into texts, colours and sprite frames.
 * Most tests build bare nodes and rows by hand through Card, Child and Row and need no running
 * game. The item cell test loads the real tables first, since it looks items up by id. Expected
 * values are written out, so each case also documents a formula or a fallback.
 */
using static Quellmark.Tests.Support.TestData;

namespace Quellmark.Tests.UITests;

public sealed class UIToolsTests
{
    [Fact]
    public void AnEquipmentCardListsItsAttributesAndTheOthersTheirDescription()
    {
        var card = Card();
        var percent = Row(type: 3, att: [2, 19], values: [50, 5]);

        UITools.SetCardDesc2(card, percent);
        // Attribute 2 prints its value as it is, 50, with the suffix from attName2. Attribute 19
        // counts in hundredths, so 5 becomes 0.05, and takes its suffix from attName3.
        Assert.Equal(
            $"{Language.attName[2]}:+50{Language.attName2[2]},{Language.attName[19]}:+0.05{Language.attName3[19]}",
            Text(card)
        );

        UITools.SetCardDesc(card, new ItemData { Config = Row(type: 3, att: [0, 3], values: [9, 4]), Level = 3 });
        // Values grow with the item's level: 4 × 3 gives 12. The attribute of kind 0 writes no
        // text, but the comma that parts it from the next one remains.
        Assert.Equal($",{Language.attName[3]}:+12{Language.attName2[3]}", Text(card));

        // A row of type 4 shows its description, although it has an attribute too.
        UITools.SetCardDesc2(card, Row(type: 4, att: [3], values: [5]));
        Assert.Equal("desc", Text(card));
    }

    [Theory]
    [InlineData(1, "c27", 1)]
    [InlineData(2, "c277", 1)]
    [InlineData(3, "c29", 4)]
    [InlineData(7, "c28", 5)]
    [InlineData(0, "keep", 9)]
    public void ACardFaceTakesItsBackgroundByQualityAndItsNameColourByKind(int quality, string frame, int type)
    {
        var card = Card();
        var name = card.Need<Label>("name");
        // Set beforehand so that a kind whose colour is left alone can be recognised: types 1 and
        // 9 must still be blue afterwards.
        name.Color = Color.Blue;

        var row = Row(type: type, quality: quality);
        UITools.SetCardBg(card, row);
        UITools.SetCardName(card, row);

        var colour = type switch
        {
            1 or 9 => Color.Blue,
            4 => Color.Red,
            _ => new Color(1, 0.92f, 0.016f),
        };
        // Quality 0 has no frame of its own, so the card keeps the one that Card gave it.
        Assert.Equal((frame, "name", colour), (card.Need<Sprite>("cardbg").Frame, name.Text, name.Color));
    }

    [Theory]
    [InlineData("生命+%s", 1, new[] { 14 }, new[] { 80 }, 2, "生命+160")]
    [InlineData("技能+%s%", 1, new[] { 18 }, new[] { 750 }, 2, "技能+15%")]
    [InlineData("技能+%s%", 1, new[] { 19 }, new[] { 3 }, 3, "技能+0.09%")]
    [InlineData("技能+%s%", 1, new[] { 18 }, new[] { 10 }, 1, "技能+0.1%")]
    [InlineData("技能+%s%", 1, new[] { 19 }, new[] { -7 }, 1, "技能+-0.07%")]
    [InlineData("敌人+%s%", 2, new[] { 18 }, new[] { 750 }, 2, "敌人+1500%")]
    [InlineData("攻击+%s，暴击+{1}%", 1, new[] { 19, 18 }, new[] { 3, 25 }, 2, "攻击+6，暴击+50%")]
    [InlineData("不变", 1, new[] { 18 }, new[] { 3 }, 2, "不变")]
    public void ABattleSkillTextFillsItsPlaces(string desc, int type, int[] att, int[] values, int level, string text)
    {
        var row = new BattleSkillConfig
        {
            Desc = desc,
            Type = type,
            Att_type = [.. att],
            Att_value = [.. values],
        };

        Assert.Equal(text, UITools.GetBattleSkillDesc(row, level));
    }

    [Fact]
    public void ABookCountsItsLevelFromOneAndNumbersAreCutTowardZero()
    {
        var book = new ItemConfig { Desc = "%s/%s", Att_value = [40] };

        // Level 0 counts as level 1, so both give 40, and level 3 gives 40 × 3 = 120 in both
        // places. A row without values returns its text untouched.
        Assert.Equal(
            ["40/40", "40/40", "120/120", "plain"],
            [
                .. new[] { 0, 1, 3 }.Select(level => UITools.GetBookDesc(book, level)),
                UITools.GetBookDesc(new() { Desc = "plain" }, 5),
            ]
        );
        // Two decimals are kept and the rest is dropped, not rounded: 1.239 gives 1.23, and -1.239
        // gives -1.23. No zeros are added to 0.1.
        Assert.Equal(["1.23", "-1.23", "0.1"], [UITools.setNum(1.239f), UITools.setNum(-1.239f), UITools.setNum(0.1f)]);
    }

    [FreshFact]
    public void AnItemCellTakesNameIconQualityAndTintAndSkipsWhatIsMissing()
    {
        using var game = WithTables();
        var cell = new Node("cell");
        cell.Add<Sprite>();
        var (name, icon, quality) = (Child(cell, "Label"), Child(cell, "icon"), Child(cell, "quality"));
        name.Add<Label>();
        icon.Add<Sprite>();
        quality.Add<Sprite>();

        UITools.SetItem(new ItemData(2013), name, icon, quality, cell);
        Assert.Equal(
            ("秘银剑", "sword_3", "q_3", Color.FromBytes(33, 14, 52)),
            (
                name.Need<Label>().Text,
                icon.Need<Sprite>().Frame,
                quality.Need<Sprite>().Frame,
                cell.Need<Sprite>().Color
            )
        );

        // Null nodes and a node without a sprite must be passed over without an exception.
        UITools.SetItem(new ItemConfig { Name = "odd", Quality = 6 }, null, null, new Node("bare"), cell);
        UITools.SetItemIcon(1004, null, quality, cell, null);
        // Item 1004 replaces both the frame and the tint of the first call, which shows that the
        // missing icon does not stop the other parts from being set.
        Assert.Equal(("q_2", Color.FromBytes(0, 102, 69)), (quality.Need<Sprite>().Frame, cell.Need<Sprite>().Color));
        Assert.Null(UITools.GetSprite(""));
        Assert.Null(UITools.GetSprite("ResIcon/nothing_iconpkg"));
        Assert.Contains("not find sprite path=ResIcon/nothing_iconpkg", game.Logged.Errors);
    }

    private static Node Child(Node parent, string name) => new(name, parent);

    private static Node Card()
    {
        var card = new Node("card");
        // The frame is a marker: a test that still finds it knows that the background was not
        // changed.
        Child(card, "cardbg").Add(new Sprite { Frame = "keep" });
        Child(card, "name").Add<Label>();
        Child(card, "desc1").Add<Label>();
        return card;
    }

    private static string Text(Node card) => card.Need<Label>("desc1").Text;

    /// <summary>
    /// Attributes and values are matched by position, so both arrays should have the same length.
    /// Leaving them out gives empty lists, not null.
    /// </summary>
    private static ItemConfig Row(int type, int quality = 1, int[]? att = null, int[]? values = null) =>
        new()
        {
            Name = "name",
            Desc = "desc",
            Type = type,
            Quality = quality,
            Att_type = [.. att ?? []],
            Att_value = [.. values ?? []],
        };
}
