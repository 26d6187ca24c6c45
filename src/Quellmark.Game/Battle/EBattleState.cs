namespace Quellmark.Game.Battle;

/// <summary>What the battle is doing. Monsters and towers move only in play.</summary>
public enum EBattleState
{
    /// <summary>There is no battle.</summary>
    EBattleState_null = 0,

    /// <summary>The half second before a floor's monsters come.</summary>
    EBattleState_Start = 1,
    EBattleState_RoundStart = 2,

    /// <summary>A monster has reached the crystal.</summary>
    EBattleState_End = 7,
    EBattleState_Play = 15,

    /// <summary>The player is choosing a tile, or is being told that gold is short.</summary>
    EBattleState_AddTower = 16,

    /// <summary>A tower's upgrade box is open.</summary>
    EBattleState_UPTower = 17,
    EBattleState_Pause = 18,

    /// <summary>The tips between two floors are showing.</summary>
    EBattleState_NewLayer = 19,
}
