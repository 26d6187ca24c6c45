namespace Quellmark.Game.Battle;

/// <summary>The kind of a hit; mianyi is immunity. The running game deals only normal ones, crits included.</summary>
public enum EDamageType
{
    Normal,
    Miss,
    Crit,
    Mianyi,
    Buff,
}

/// <summary>One hit. The size of its damage counts, not the sign.</summary>
public record struct DamageResult(int Damage)
{
    public EDamageType Type;

    // Nothing reads these.
    public Tower? AttackTower;
    public SkillBase? skill;
    public string? effectstr;
}
