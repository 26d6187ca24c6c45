using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// The settings' pause: what it defers and what it lets through is the hold's own to say.
public sealed partial class Battlelogic
{
    private readonly StateHold hold = new();

    /// <summary>Pauses the battle; the changes of state that would move the run on wait until <see cref="Release"/>.</summary>
    public void Hold()
    {
        ChangeState(EBattleState_Pause);
        hold.Begin();
    }

    /// <summary>Ends the hold with the change that has waited or, without one, with the state from before it.</summary>
    public void Release(EBattleState before)
    {
        var waited = hold.End();

        // Entering the state between two floors raises the floor, and that has been done.
        if (waited is null && before == EBattleState_NewLayer)
            (lastState, battleState) = (battleState, before);
        else
            ChangeState(waited ?? before);
    }
}
