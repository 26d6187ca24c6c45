namespace Quellmark.Game.Battle;

/// <summary>What a unit or a hero turret is doing.</summary>
public enum EAIState
{
    EAIState_null,
    EAIState_idle,
    EAIState_playskill,
    EAIState_die,
    EAIState_Move,
}

/// <summary>Whose side a unit is on.</summary>
public enum EUnitType
{
    Hero,
    Monster,
    Max,
}

/// <summary>Which way a figure looks.</summary>
public enum EFaceEnum
{
    EFace_left,
    EFace_right,
}

/// <summary>A monster's rank.</summary>
public enum EEnemyType
{
    EEnemyType_normal,
    EEnemyType_elit,
    EEnemyType_boss,
}
