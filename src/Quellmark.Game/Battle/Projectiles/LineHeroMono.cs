/*
 * Flies from a hero towards a point and deals its damage through the hero, because this Init sets
 * no tower for the inherited Hurt.
 */
namespace Quellmark.Game.Battle;

/// <summary>A hero's shot at a point on the map.</summary>
public sealed class LineHeroMono() : StickingShot(speed: 700, rightEdge: 1100, rideSeconds: 0.2f)
{
    public TowerHero? thero;

    public void Init(TowerHero hero, Vector3 pos)
    {
        Node.Active = true;
        thero = hero;
        // Placed before launching, since the angle is measured from the node's position.
        Node.WorldPosition = hero.ShootPosition;
        Launch(angle_360(Node.Position, pos));
    }

    protected override void Hurt(BUnitbase unit) => thero?.ExDamage(unit, Node.Position);
}
