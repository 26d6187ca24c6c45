namespace Quellmark.Game.Battle;

/// <summary>A normal tower blocks its tile; monsters walk over a trap; a bomb strikes once and is gone.</summary>
public enum ETowerType
{
    ETowerType_normal,
    ETowerType_trap,
    ETowerType_bomb,
}

/// <summary>What a tower is doing.</summary>
public enum ETowerState
{
    ETowerState_idle,
    ETowerState_attack,
    ETowerState_faceToTarget,
    ETowerState_null,
}

/// <summary>Which monster is the best target: the one with the least way left, or the nearest.</summary>
public enum ETowerTargetType
{
    ETowerTargetType_normal,
    ETowerTargetType_dis,
}

/// <summary>How a tower's skill reaches its target.</summary>
public enum ETowerSkillType
{
    ETowerSkillType_bullet = 1,
    ETowerSkillType_trip,
}
