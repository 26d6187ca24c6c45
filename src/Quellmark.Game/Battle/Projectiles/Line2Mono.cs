namespace Quellmark.Game.Battle;

/// <summary>The piercing arrow: it flies on through every unit, and hurts each once.</summary>
public sealed class Line2Mono() : StraightShot(speed: 650, rightEdge: 1000)
{
    public readonly List<BUnitbase> TargetList = [];

    protected override List<BUnitbase> Passed => TargetList;

    protected override void Launch(float angle)
    {
        base.Launch(angle);
        TargetList.Clear();
    }

    protected override void Hit(BUnitbase unit)
    {
        tower?.ExDamage(unit, Node.Position);
        TargetList.Add(unit);
    }
}
