/*
 * Checks the panels that show or grant items: the bag, the reward popup, the gift and the stage
 * box. Each test starts a quiet game, changes the player's data through GameData, opens a panel
 * and compares its nodes, or the player's gold and diamonds, with what is expected. The gift draws
 * from the shared random generator, so tests accept either prize unless they seed it just before
 * the draw.
 */
namespace Quellmark.Tests.UITests;

public sealed class ItemPanelTests
{
    private const string Cells = "PackageUI/info/equip/ScrollView/Grid";

    [FreshFact]
    public void EachTabOfTheBagListsItsKindOfItemsThatAreNotWorn()
    {
        using var game = new Scenario().PlayQuietly();
        var player = GameData.Instance;
        player.AddItem(2013, 1);
        player.AddItem(2014, 1);
        player.AddItem(3002, 2);
        player.AddItem(5001, 4);
        player.AddItem(103, 3);
        // The second item, 2014, is worn and so must appear on no tab. The first gets level 2,
        // which its cell shows as +2 after the number.
        player.ItemList[1].bEquip = true;
        player.ItemList[0].Level = 2;
        PackageUI.Instance.Open();
        game.Wait(1);

        // Switches to a tab and returns number and level text of each active cell in grid order.
        // Inactive cells have to be filtered out, because changing tabs hides cells and does not
        // remove them.
        string[] Tab(int tab)
        {
            PackageUI.Instance.TabClick(game.At($"PackageUI/info/topGrid/{tab}"));
            return
            [
                .. game.At(Cells)
                    .Children.Where(cell => cell.Active)
                    .Select(cell => cell.Need<Label>("num").Text + cell.Need<Label>("up").Text),
            ];
        }

        // Tab 0 lists all four items that are not worn. The next tabs split them: 2013 on tab 1,
        // 3002 on tab 2, and 5001 with 103 on tab 3.
        Assert.Equal(["x1+2", "x2", "x4", "x3"], Tab(0));
        Assert.Equal(["x1+2"], Tab(1));
        Assert.Equal((true, false), (game.IsShown("PackageUI/info/fenjieButton"), game.IsShown("PackageUI/info/book")));
        Assert.Equal(["x2"], Tab(2));
        Assert.Equal(["x4", "x3"], Tab(3));
        // Tab 3 was clicked last, so its label is white and that of tab 0 has gone back to grey.
        Assert.Equal(
            [Color.White, Color.FromBytes(200, 200, 200)],
            new[] { 3, 0 }.Select(tab => game.At($"PackageUI/info/topGrid/{tab}/Label").Need<Label>().Color)
        );
        // Tab 3 is still open, so the first active cell is item 5001, a hero fragment, which
        // carries the fragment mark and an icon 90 wide.
        var fragment = game.At(Cells).Children.First(cell => cell.Active);
        Assert.Equal((true, 90f), (fragment.At("suipian").Active, fragment.Need<Sprite>("icon").Size.X));
        // Counts hidden cells as well: four for the items not worn and none for the worn one.
        Assert.Equal(4, game.At(Cells).Children.Count);

        // Adds to the number and does not replace it: 3 + 5 gives x8. The cell is named after the
        // item's UID and is refreshed by UpdateItem with that UID.
        player.ItemList[4].ChangeNum(5);
        PackageUI.Instance.UpdateItem(player.ItemList[4].UID);
        Assert.Equal("x8", game.Text($"{Cells}/{player.ItemList[4].UID}/num"));
        // Two cells were active on this tab, so one is left once the sold item's cell has gone.
        PackageUI.Instance.SellItem(player.ItemList[4].UID);
        Assert.Single(game.At(Cells).Children, cell => cell.Active);
    }

    [FreshFact]
    public void ThePopupShowsItsItemsOrTheFirstHeroAloneAndRunsItsStepAfterClosing()
    {
        using var game = new Scenario().PlayQuietly();
        var closed = 0;
        GetItemPopUI.Instance.Open([Reward(RewardData.Item, 5001, 3), Reward(1, 9, 1)], () => closed++);
        game.Wait(1);

        var cells = game.At("GetItemPopUI/info/Grid").Children;
        Assert.Equal(
            ("剑士碎片", "x3", true),
            (cells[0].Need<Label>("Label").Text, cells[0].Need<Label>("num").Text, cells[0].At("suipian").Active)
        );
        // A reward of type 1 still takes a cell, but its name and number stay empty.
        Assert.Equal(("", ""), (cells[1].Need<Label>("Label").Text, cells[1].Need<Label>("num").Text));
        Assert.False(game.IsShown("GetItemPopUI/info/hero"));

        // A press outside any named button closes the popup. The step runs once, and the counter
        // would show it if it ran again during the closing.
        game.Press(new Vector2(100, 100));
        game.Wait(0.5);
        Assert.Equal(1, closed);

        GetItemPopUI.Instance.Open(
            [Reward(RewardData.Item, 103, 1), Reward(RewardData.Hero, 5, 1), Reward(RewardData.Hero, 6, 1)],
            null
        );
        // The model appears some time after the panel does, so the test waits for its node and not
        // for a fixed time.
        game.WaitUntil(() => game.Find("GetItemPopUI/info/hero/model/hero") is not null);
        // Of the three rewards only hero 5 is shown. The item before it and hero 6 after it get no
        // cell, and the item part is hidden.
        Assert.Equal("女巫", game.Text("GetItemPopUI/info/hero/Label"));
        Assert.Empty(game.At("GetItemPopUI/info/Grid").Children);
        Assert.False(game.IsShown("GetItemPopUI/info/item"));
    }

    [FreshFact]
    public void TheGiftGrantsOnceAnOpeningAndTheStageBoxNothing()
    {
        using var game = new Scenario().PlayQuietly();
        var (gold, diamonds) = (GameData.Instance.GetGold(), GameData.Instance.GetDiamond());
        OpenGiftUI.Instance.Open();
        game.Wait(0.2);

        game.Click("OpenGiftUI/gift");
        // The second click comes at once, before the panel has closed, and must add nothing to the
        // first prize.
        game.Click("OpenGiftUI/gift");
        Assert.True(OpenGiftUI.Instance.bopen);
        var won = (GameData.Instance.GetGold() - gold, GameData.Instance.GetDiamond() - diamonds);
        Assert.Contains(won, new[] { (200, 0), (0, 10) });
        Assert.Equal(won.Item1 > 0 ? "金币+200" : "钻石+10", game.Text("OpenGiftUI/tip"));
        game.Wait(1.6);
        Assert.False(game.IsShown("OpenGiftUI"));

        StageBoxUI.Instance.Open(3);
        game.Wait(1);
        Assert.Equal(3, StageBoxUI.Instance.stageconfig?.Id);
        // Taking the box's plain button closes it, and the totals below still equal the starting
        // amounts plus the gift alone.
        game.Click("StageBoxUI/info/Button");
        game.Wait(0.5);
        Assert.False(game.IsShown("StageBoxUI"));
        Assert.Equal(
            (gold + won.Item1, diamonds + won.Item2),
            (GameData.Instance.GetGold(), GameData.Instance.GetDiamond())
        );
    }

    [FreshFact]
    public void AVideoRewardForAStageBoxThatHasClosedLeavesEveryBoxAlone()
    {
        using var game = new Scenario().PlayQuietly();
        StageBoxUI.Instance.Open(3);
        game.ClickWhenShown("StageBoxUI/info/adButton");
        game.Click("StageBoxUI/info/closeButton");
        game.Wait(0.5);
        Assert.False(game.IsShown("StageBoxUI"));

        // The reward arrives after its box has closed, as when a player leaves while the video is
        // still running.
        game.Ads.Reward();
        game.Wait(0.5);

        // The ad manager keeps the reward, which must not close the next box either.
        StageBoxUI.Instance.Open(3);
        game.WaitUntil(() => game.IsShown("StageBoxUI"));
        game.Ads.Reward();
        game.Wait(0.5);
        Assert.True(game.IsShown("StageBoxUI"));
    }

    [FreshTheory]
    [InlineData(60, 0, 10)]
    [InlineData(59, 200, 0)]
    public void ARollOfSixtyOrMoreGivesDiamonds(int roll, int gold, int diamonds)
    {
        using var game = new Scenario().PlayQuietly();
        OpenGiftUI.Instance.Open();
        game.Wait(1);
        // Looks for a seed whose first roll is the wanted one, and throws if none of the 100,000
        // gives it. The search itself reseeds the shared generator again and again.
        var seed = Enumerable.Range(0, 100_000).First(seed => Rolls(seed) == roll);
        var before = (GameData.Instance.GetGold(), GameData.Instance.GetDiamond());

        // Needed although the search has just used this seed, because Rolls has already drawn the
        // first number from it. Nothing may draw between this line and OpenGift, or the prize
        // would come from a later roll.
        BattleFuncion.SetRandomSeed(seed);
        OpenGiftUI.Instance.OpenGift(null);

        Assert.Equal(
            (before.Item1 + gold, before.Item2 + diamonds),
            (GameData.Instance.GetGold(), GameData.Instance.GetDiamond())
        );
    }

    private static int Rolls(int seed)
    {
        BattleFuncion.SetRandomSeed(seed);
        return BattleFuncion.GetRandomPCT();
    }

    private static RewardData Reward(int type, int id, int num) =>
        new()
        {
            type = type,
            id = id,
            num = num,
        };
}
