using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

/// <summary>
/// The settings' pause, which can come in any state and must not be ended by anything but their closing. While it
/// holds, every change of state that would move the run on waits, the latest in place of any earlier one. Clearing the
/// battle passes, and ends the hold: there is no run left to hold.
/// </summary>
public sealed class StateHold
{
    private bool isHeld;
    private EBattleState? waiting;

    public void Begin() => isHeld = true;

    /// <summary>Answers whether the change has to wait for the end of the hold, and keeps it if it has.</summary>
    public bool Defers(EBattleState state)
    {
        if (!isHeld)
            return false;
        if (state == EBattleState_null)
        {
            Drop();
            return false;
        }

        waiting = state;
        return true;
    }

    /// <summary>Ends the hold, and answers the change that has waited, if one has.</summary>
    public EBattleState? End()
    {
        var waited = waiting;
        Drop();
        return waited;
    }

    /// <summary>Ends the hold and forgets the change that has waited.</summary>
    public void Drop() => (isHeld, waiting) = (false, null);
}
