namespace Quellmark.Game.Battle;

/// <summary>Whether a ray is being fired.</summary>
public enum FireState
{
    Off,
    On,
}

/// <summary>A ray reaches out, holds, and thins away.</summary>
public enum EmissionLifeSate
{
    None,
    Creat,
    Keep,
    Attenuate,
}

/// <summary>What kind of thing a ray is meant for.</summary>
public enum ObjectType
{
    Player,
    Enemy,
    Bullet,
    Emission,
    Collider,
    Undefined,
}
