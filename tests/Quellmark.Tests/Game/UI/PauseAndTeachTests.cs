/*
 * Checks that the pause panel and the teaching panel stop a running battle and hand it back. Both
 * tests open the panel through its Instance, wait until its button can be clicked and click it,
 * then compare Clock.Scale or the battle state.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class PauseAndTeachTests
{
    /// <summary>
    /// The speed set before the pause comes back if it is at least 1: 1.4 stays 1.4, while 0.5 is
    /// raised to 1.
    /// </summary>
    [FreshTheory]
    [InlineData(1.4f, 1.4f)]
    [InlineData(0.5f, 1f)]
    public void ThePauseCrawlsAndResumesAtNoLessThanFullSpeed(float before, float after)
    {
        using var game = new Scenario().PlayQuietly();
        Clock.Scale = before;

        PauseUI.Instance.Open();
        game.WaitUntil(() => game.CanClick("PauseUI/info/back"));
        Assert.Equal(0.01f, Clock.Scale);
        game.Click("PauseUI/info/back");

        Assert.Equal(after, Clock.Scale);
    }

    [FreshFact]
    public void TheLastPageOfTheTeachingSaysOkAndOneClickResumes()
    {
        using var game = new Scenario().PlayQuietly();

        TeachUI.Instance.Open(3);
        game.WaitUntil(() => game.CanClick("TeachUI/info/Button"));
        Assert.Equal(
            (EBattleState_Pause, "好的"),
            (Battlelogic.Instance.battleState, game.Text("TeachUI/info/Button/Label"))
        );
        game.Click("TeachUI/info/Button");

        Assert.Equal(EBattleState_Play, Battlelogic.Instance.battleState);
    }
}
