/*
 * Follows one StateHold through two rounds of Begin and End: between them a change is deferred and
 * the newest replaces the one before, and End hands it over once.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.BattleTests;

public sealed class StateHoldTests
{
    [Fact]
    public void WhileItHoldsTheLatestChangeWaitsAndClearingTheBattlePassesAndEndsIt()
    {
        var hold = new StateHold();
        Assert.False(hold.Defers(EBattleState_Play));

        hold.Begin();
        Assert.True(hold.Defers(EBattleState_NewLayer));
        Assert.True(hold.Defers(EBattleState_End));
        Assert.Equal(EBattleState_End, hold.End());
        Assert.Null(hold.End());

        hold.Begin();
        Assert.True(hold.Defers(EBattleState_Start));
        // The null state passes, drops the waiting Start and ends the hold, so Play passes too.
        Assert.False(hold.Defers(EBattleState_null));
        Assert.False(hold.Defers(EBattleState_Play));
        Assert.Null(hold.End());
    }
}
