namespace Quellmark.Game.Battle;

// What the run keeps of itself when the panels that would keep it go without closing.
public sealed partial class Battlelogic
{
    private const int FloorsPerUnlockCheck = 5;
    private const int UnlockChecksBelow = 100;

    /// <summary>
    /// Notes the floor as the highest, if it is. The floor's tips do this as they end; whatever cuts them short does it
    /// before it saves.
    /// </summary>
    public void RecordHighestFloor()
    {
        var player = GameData.Instance;
        if (player.MaxLayer >= Layer)
            return;

        player.MaxLayer = Layer;
        TapDBMono.Instance?.SetLevel(Layer);
        if (Layer % FloorsPerUnlockCheck == 0 && Layer < UnlockChecksBelow)
            UpdateTowerLayer();
    }

    /// <summary>
    /// Saves the run and clears the battle, for a screen that is built anew. The settings and the floor's tips go
    /// without closing, so what they would have done is done here.
    /// </summary>
    public void PutAwayForRebuild()
    {
        RecordHighestFloor();
        RememberBattle();
        GameData.Instance.Save();

        // Clearing the battle also ends the settings' hold.
        ClearBattle();
    }
}
