namespace Quellmark.Game.Battle;

/// <summary>What a <see cref="Unit"/> is doing. It only ever rests or moves.</summary>
public enum ELifeState
{
    None,
    Idle,
    Move,
    Attack,
    Attacked,
    Die,
    Disapper,
    Born,
    Abnormal,
    Max,
}

/// <summary>Whose health a bar shows.</summary>
public enum EBloodBarType
{
    Enemy,
    EnemyBoss,
    Friend,
    ControlHero,
}

/// <summary>What a number over a head counts.</summary>
public enum EHeroHeadTextLevel
{
    HP,
    Miss,
    Gold,
    MP,
}
