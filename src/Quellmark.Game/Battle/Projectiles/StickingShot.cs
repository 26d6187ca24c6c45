namespace Quellmark.Game.Battle;

/// <summary>A straight shot that stops in the first unit that it meets, and rides on it for a moment.</summary>
public abstract class StickingShot(float speed, float rightEdge, float rideSeconds) : StraightShot(speed, rightEdge)
{
    public bool bhit;
    public float hittime;

    protected override void Launch(float angle)
    {
        base.Launch(angle);
        bhit = false;
    }

    protected override void Step()
    {
        if (!bhit)
        {
            base.Step();
        }
        else if (Clock.Now - hittime > rideSeconds)
        {
            Free();
            bhit = false;
        }
    }

    protected override void Hit(BUnitbase unit)
    {
        (bhit, hittime) = (true, Clock.Now);
        Hurt(unit);
        Node.MoveUnder(unit.RootTrans, keepWorldPlace: true);
    }

    protected virtual void Hurt(BUnitbase unit) => tower?.ExDamage(unit, Node.Position);
}
