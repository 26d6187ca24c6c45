using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// The pause of the settings, which can come in any state and must not be ended by anything but their closing.
public sealed partial class Battlelogic
{
    private bool isHeld;
    private EBattleState? waitingState;

    /// <summary>Pauses the battle, and makes every change of state wait until <see cref="Release"/>.</summary>
    public void Hold()
    {
        ChangeState(EBattleState_Pause);
        isHeld = true;
    }

    /// <summary>Ends the hold with the change that has waited or, without one, with the state from before it.</summary>
    public void Release(EBattleState before)
    {
        var waited = waitingState;
        DropHold();

        // Entering the state between two floors raises the floor, and that has been done.
        if (waited is null && before == EBattleState_NewLayer)
            (lastState, battleState) = (battleState, before);
        else
            ChangeState(waited ?? before);
    }

    /// <summary>Ends the hold, forgets the change that has waited, and leaves the battle paused.</summary>
    public void DropHold() => (isHeld, waitingState) = (false, null);
}
