/*
 * Plays the rebirth panel, opened by the reset button of the battle screen, from the gold it
 * offers to the new run at floor 1. The panel has a plain claim and one that doubles the gold for
 * a video, whose reward the tests send by hand through game.Ads. That lets them set the order of
 * clicks and rewards, and check that one rebirth is counted however these overlap.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class RebirthTests
{
    private const string Panel = "RevivalUI/info/";

    private static Battlelogic Battle => Battlelogic.Instance;

    private static GameData Player => GameData.Instance;

    /// <summary>
    /// From floor 50 the rows fit a base of 2000, or 2500 at floor 60, plus a third of the gold
    /// rounded down: 2500 + 333 = 2833. At floor 30 the 9000 gold adds nothing.
    /// </summary>
    [FreshTheory]
    [InlineData(30, 9000, 2000, "第50层")]
    [InlineData(50, 3000, 3000, "第50层")]
    [InlineData(50, 0, 2000, "第50层")]
    [InlineData(60, 1000, 2833, "第60层")]
    public void TheOfferGrowsWithTheFloorAndTheGoldAndNeedsFloor50(int floor, int gold, int offer, string label)
    {
        using var game = new Scenario(floor) { Gold = gold }.PlayQuietly();

        game.Click("BattleUI/top/reset");
        game.WaitUntil(() => game.CanClick(Panel + "re"));

        Assert.Equal(
            ($"{offer}", $"{offer * 2}", label, floor < 50),
            (
                game.Text(Panel + "re/num"),
                game.Text(Panel + "removie/num"),
                game.Text(Panel + "re/Label"),
                game.At(Panel + "re/Label").Need<Label>().Color == Color.Red
            )
        );
        if (floor >= 50)
            return;
        // Below floor 50 both buttons must answer with a toast, and neither may count a rebirth or
        // show a video.
        game.Click(Panel + "re");
        game.Click(Panel + "removie");
        Assert.Equal(["50层开启", "50层开启"], game.Toasts());
        Assert.Equal((0, 0, true), (Player.ResetTimes, game.Ads.VideosShown, game.CanClick(Panel + "ok")));
    }

    [FreshTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnEarlyRebirthStrengthensAnArrowTowerOnceAndBeginsARunAtFloor1(int rebirths)
    {
        using var game = new Scenario(60)
        {
            Gold = 3000,
            Rebirths = rebirths,
            Towers = [(TowerId.Arrow, 305, 2)],
        }.PlayQuietly();
        Player.lastStarLayer = 55;
        int Upgrades() => Player.GetUpValue(TowerId.Arrow) + Player.GetUpValue(TowerId.Piercer);
        var before = Upgrades();

        game.Click("BattleUI/top/reset");
        game.ClickWhenShown(Panel + "removie");
        // The plain claim is clicked while the video is still unanswered, and the reward comes
        // after it.
        game.Click(Panel + "re");
        game.Ads.Reward();
        game.Wait(1);
        Assert.False(game.CanClick(Panel + "ok"));
        game.ClickWhenShown("RevivalUI/showget/tip");
        game.WaitUntil(() => Battle.battleState == EBattleState_Play && !game.IsShown("RevivalUI"), 5);

        Assert.Equal((rebirths + 1, before + 1), (Player.ResetTimes, Upgrades()));
        // The gold becomes the plain offer, 2500 + 3000 / 3 = 3500, not the doubled 7000, and is
        // not added to the old 3000.
        Assert.Equal((1, 1000 + 3000 - 500, 1), (Battle.Layer, Player.GetGold(), Player.lastStarLayer));
        Assert.Empty(Battle.towerList);

        game.Place(513, speed: 80);
        game.WaitUntil(() => game.IsShown("EndUI"), 8);
        Assert.Equal(("1", "1"), (game.Text("EndUI/info/1/num1"), game.Text("EndUI/info/1/num2")));
    }

    [FreshFact]
    public void AVideoDoublesTheGoldAndALaterRewardGivesNoSecondRebirth()
    {
        using var game = new Scenario(50) { Gold = 3000, Rebirths = 2 }.PlayQuietly();

        game.Click("BattleUI/top/reset");
        game.ClickWhenShown(Panel + "removie");
        game.Ads.Reward();
        game.ClickWhenShown("RevivalUI/showget/tip");
        game.WaitUntil(() => Battle.battleState == EBattleState_Play && !game.IsShown("RevivalUI"), 5);
        game.Ads.Reward();
        game.Wait(1);

        // The offer of 2000 + 3000 / 3 = 3000 is doubled once, and the second reward changes
        // neither number.
        Assert.Equal((3, 6000), (Player.ResetTimes, Player.GetGold()));
    }
}
