namespace Quellmark.Game.Battle;

/// <summary>Which component steers a tower's shot.</summary>
public enum BulletKind
{
    Arrow,
    Shell,
    Missile,
    Lightning,
    PiercingArrow,
    Ball,
}
