/*
 * Tests closing and reopening a panel, with the settings as the example because they also pause
 * the battle. The panel is reopened while its old copy is still fading out, so two copies overlap
 * for a moment.
 */
namespace Quellmark.Tests.UITests;

public sealed class PanelManagerTests
{
    private const string Settings = "BattleUI/top/info/setting";
    private const string CloseSettings = "GameSetUI/setting/closeButton";

    [FreshFact]
    public void AFadingPanelTakesNoClickAndReopeningItBuildsItAnew()
    {
        using var game = new Scenario().PlayQuietly();
        game.Click(Settings);
        game.WaitUntil(() => game.CanClick(CloseSettings));
        // Kept to tell the old node from the new one, as both have the same name and path.
        var first = game.At("GameSetUI");

        game.Click(CloseSettings);
        Assert.False(game.CanClick(CloseSettings));
        // The battle goes on as soon as closing begins, not when the fade ends.
        Assert.Equal(EBattleState.EBattleState_Play, Battlelogic.Instance.battleState);

        game.Click(Settings);
        game.WaitUntil(() => game.CanClick(CloseSettings));
        game.Wait(1);
        Assert.True(first.IsDestroyed);
        Assert.Equal(
            ["GameSetUI"],
            game.At(UIRoot.PanelsPath).Children.Where(panel => panel.Name == "GameSetUI").Select(panel => panel.Name)
        );
        // The old copy has finished closing by now, and its end must not resume the battle under
        // the new panel.
        Assert.Equal(EBattleState.EBattleState_Pause, Battlelogic.Instance.battleState);

        game.Click(CloseSettings);
        game.Wait(1);
        Assert.False(game.IsShown("GameSetUI"));
        Assert.Equal(EBattleState.EBattleState_Play, Battlelogic.Instance.battleState);
    }
}
