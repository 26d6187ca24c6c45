/*
 * Sells a tower, or backs out of selling it, through the dialog that the remove button opens. Each
 * test taps a tower's tile, opens the dialog, and compares gold and tower list with the 10,000
 * gold that the scenario starts with.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class RemoveTowerTests
{
    private const string Remove = "BattleUI/uptower/tower/r";

    private static Battlelogic Battle => Battlelogic.Instance;

    private static int Gold => GameData.Instance.GetGold();

    /// <summary>
    /// The refund is half of what the levels add up to, rounded down: 100, then 100 + 100, then 100
    /// + 100 + 150 give 50, 100 and 175, and 75 gives 37.
    /// </summary>
    [FreshTheory]
    [InlineData(100, 50, 1, 50)]
    [InlineData(100, 50, 2, 100)]
    [InlineData(100, 50, 3, 175)]
    [InlineData(75, 50, 1, 37)]
    public void TheRefundShownIsPaidAndTheTowerGoes(int price, int step, int level, int refund)
    {
        using var game = new Scenario { Towers = [(TowerId.Arrow, 707, level), (TowerId.Arrow, 305, 1)] }.PlayQuietly();
        var (kept, removed) = (Battle.towerList[1], Battle.towerList[0]);
        (removed.towerConfig.Gold, removed.towerConfig.Gold_level_add) = (price, step);

        game.Tap(7, 7);
        game.Click(Remove);
        game.WaitUntil(() => game.CanClick("RemoveTowerUI/ButtonCancle/Button"));
        Assert.Equal($"{refund}", game.Text("RemoveTowerUI/ButtonCancle/Button/jnum"));
        // Tapping the other tower, at 305, while the dialog is open must not turn the sale onto
        // it.
        game.Tap(3, 5);
        game.Click("RemoveTowerUI/ButtonCancle/Button");

        Assert.Equal((10_000 + refund, EBattleState_Play), (Gold, Battle.battleState));
        Assert.Equal([kept], Battle.towerList);
    }

    [FreshFact]
    public void CancellingKeepsTheTowerAndTheGold()
    {
        using var game = new Scenario { Towers = [(TowerId.Arrow, 707, 2)] }.PlayQuietly();

        game.Tap(7, 7);
        game.Click(Remove);
        // ButtonConfim backs out here, while ButtonCancle in the test above carries out the sale.
        game.ClickWhenShown("RemoveTowerUI/ButtonConfim/Button");
        game.Wait(0.5);

        Assert.Equal((10_000, 1), (Gold, Battle.towerList.Count));
        Assert.False(game.IsShown("RemoveTowerUI"));
    }
}
