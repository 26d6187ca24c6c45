/*
 * Steps the node's local position towards a random point in a square reaching max to each side of
 * its parent's origin, and picks another point once it is nearer than ArrivalDistance.
 */
namespace Quellmark.Game.Battle;

/// <summary>Lets its node wander about its parent's origin.</summary>
public sealed class RandomMove : Component, ITicking
{
    private const float ArrivalDistance = 2;

    public float max = 15;
    public float speed = 10;

    private float aimx;
    private float aimy;

    private Vector3 Aim => new(aimx, aimy, 0);

    public void Tick()
    {
        Node.Position = Node.Position.Approach(Aim, speed * Clock.Delta);
        if (Vector3.Distance(Node.Position, Aim) < ArrivalDistance)
            ChooseAim();
    }

    protected override void OnStarted()
    {
        ChooseAim();
        // Starting on the aim leaves a distance of 0, so the first tick picks a new one.
        Node.Position = Aim;
    }

    private void ChooseAim() => (aimx, aimy) = (Chance.Between(-max, max), Chance.Between(-max, max));
}
