namespace Quellmark.Game.Battle;

/// <summary>
/// A shot that keeps the direction in which it was fired and hits whatever it meets. It moves the same distance in
/// every frame, whatever the game speed.
/// </summary>
/// <param name="rightEdge">Where it leaves the map on the right.</param>
public abstract class StraightShot(float speed, float rightEdge) : BulletBase, ILateTicking
{
    private const float FlightLength = 2000;
    private const float LeftEdge = -100;
    private const float TopEdge = 100;
    private const float BottomEdge = -700;

    public Vector3 EndPosition;

    /// <summary>The units that it flies through.</summary>
    protected virtual List<BUnitbase>? Passed => null;

    public Vector3 GetPosition(Quaternion rotation, float distance) =>
        Node.Position + Vector3.Transform(-Vector3.UnitX, rotation) * distance;

    public void LateTick()
    {
        if (Battlelogic.Instance.bBulletPlay())
            Step();
    }

    /// <summary>Fires it from a tower, the way the barrel points.</summary>
    public override void Init(BUnitbase t, Tower to)
    {
        base.Init(t, to);
        Node.WorldPosition = to.ShootPosition;
        Launch(AngleFrom(to, t));
    }

    protected virtual float AngleFrom(Tower from, BUnitbase target) => from.GetShootAngle - 90;

    protected virtual void Launch(float angle)
    {
        Speed = speed;
        Node.Angle = angle;
        EndPosition = GetPosition(Node.Rotation, FlightLength);
    }

    protected virtual void Step()
    {
        Node.Position = Node.Position.Approach(EndPosition, Speed * Clock.FixedStep);
        if (Battlelogic.Instance.GetBulletTarget(Node.Position, Passed) is { } unit)
            Hit(unit);
        if (Node.Position is { X: < LeftEdge } or { Y: < BottomEdge or > TopEdge } || Node.Position.X > rightEdge)
            Free();
    }

    protected abstract void Hit(BUnitbase unit);

    /// <summary>Switches it off and puts it back on the map, if it was riding on a monster.</summary>
    protected void Free()
    {
        Node.Active = false;
        if (Node.Parent != Battlelogic.Instance.map_transform)
            Node.MoveUnder(Battlelogic.Instance.map_transform, keepWorldPlace: true);
    }
}
