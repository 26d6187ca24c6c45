namespace Quellmark.Tests.Game.Core;

public sealed class MainStepTests
{
    private const double SecondsUntilCovered = 0.4;

    [FreshFact]
    public void ARestartSoonAfterTheTablesCameOpensTheHudOnceItsOwnTablesAreIn()
    {
        using var game = TestGame.Start();
        game.Wait(2);
        var main = LogicMainScene.MainScene;

        // The tables of the first start came just now, and the step starts again with its loading panel.
        PanelManager.Instance.CreatePanel(EUILogicType.LoadingUI);
        main.DataLoadBack(null);
        game.Wait(SecondsUntilCovered / 2);
        main.DataLoadBack(null);

        // Past the first tables' delay, short of the second's.
        game.Wait(SecondsUntilCovered * 0.75);
        Assert.True(game.IsShown("LoadingUI"));
        game.WaitUntil(() => !game.IsShown("LoadingUI"), seconds: 1);
        Assert.True(game.IsShown("BattleUI"));
    }
}
