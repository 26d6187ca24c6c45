/*
 * Plays through a shortage of gold, where choosing a tower opens a dialog whose video button pays
 * 700 a time, and then checks the coin burst on its own. Both tests act on the singletons of a
 * running scenario and read the outcome from them.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class GoldLessTests
{
    private const string Arrow = "BattleUI/right/tower/Grid/6";

    private static Battlelogic Battle => Battlelogic.Instance;

    [FreshFact]
    public void EachVideoPays700WhileTheMapUnderTheDialogTakesNoPress()
    {
        using var game = new Scenario { Gold = 0 }.PlayQuietly();

        game.Click(Arrow);
        game.WaitUntil(() => game.CanClick("GoldLessUI/ButtonCancle/Button"));
        Assert.Equal("700", game.Text("GoldLessUI/ButtonCancle/Button/jnum"));
        // The button stays usable after a reward, so two rounds give 2 x 700 = 1400.
        foreach (var _ in new[] { 1, 2 })
        {
            game.Click("GoldLessUI/ButtonCancle/Button");
            game.Ads.Reward();
            game.Step();
        }
        // The same tile accepts the tower once the dialog is confirmed, so it is the dialog that
        // stops this tap and not the tile.
        game.Tap(9, 13);
        game.Wait(0.5);

        Assert.Equal((1400, EBattleState_AddTower), (GameData.Instance.GetGold(), Battle.battleState));
        Assert.Empty(Battle.towerList);
        Assert.Equal(["恭喜获得:金币x700", "恭喜获得:金币x700"], game.Toasts());
        Assert.True(UICurrencyCollect.Instance?.isPlaying);

        game.Click("GoldLessUI/ButtonConfim/Button");
        Assert.Equal(EBattleState_Play, Battle.battleState);
        game.Wait(0.5);
        game.Click(Arrow);
        game.Tap(9, 13);
        Assert.Equal(new Pos(9, 13), Assert.Single(Battle.towerList).Tile);
    }

    [FreshTheory]
    [InlineData(50, 10)]
    [InlineData(0, 1)]
    public void ABurstHasAsManyCoinsAsAsked_WithinItsBounds(int asked, int made)
    {
        using var game = new Scenario().PlayQuietly();
        var collector = UICurrencyCollect.Instance!;
        (collector.minIcon, collector.maxIcon) = (1, 10);
        collector.currencyTemplate = collector.Node.At("gold");

        // The second call comes while the first burst is still running and must add no coins. With
        // bounds 1 to 10, asking for 50 makes 10 and asking for 0 makes 1.
        collector.BoombToCollectCurrency(asked, Vector3.Zero, Vector3.One);
        collector.BoombToCollectCurrency(asked, Vector3.Zero, Vector3.One);

        Assert.Equal(made, collector.Node.At("parentOfCurrency").Children.Count);
        game.WaitUntil(() => !collector.isPlaying, 10);
        Assert.Null(collector.Node.Find("parentOfCurrency"));
    }
}
