/*
 * Flies a shell to its target as a frame-by-frame routine and destroys it on arrival. SetShellData
 * must come before Shoot, because it records the starting distance against which Parabola measures
 * the pitch.
 */
namespace Quellmark.Game.Battle;

/// <summary>A shell that aims the higher the further it has to go, and so flies an arc.</summary>
public sealed class DirectionalArtilleryShell : Component
{
    private const float SteepestDegrees = 42;

    public Node? Target;
    public Vector3 TargetPosition;
    public float speed;
    public float min_distance;
    public float HitAngle = 45;

    /// <summary>It follows a target that moves.</summary>
    public bool IsTrace;
    public float distanceToTarget;
    public bool move_flag = true;

    public void SetShellData(Node target, float speed, float minDistance, float hitAngle, bool isTrace)
    {
        (Target, this.speed, min_distance, HitAngle, IsTrace) = (target, speed, minDistance, hitAngle, isTrace);
        TargetPosition = target.Position;
        distanceToTarget = Vector3.Distance(Node.Position, TargetPosition);
    }

    public void Shoot() => Run(Parabola());

    private IEnumerable<Wait> Parabola()
    {
        while (move_flag)
        {
            // Once the target is destroyed, the shell flies on to its last known position.
            if (IsTrace && Target is { IsDestroyed: false })
                TargetPosition = Target.Position;

            var distance = Vector3.Distance(Node.Position, TargetPosition);
            // The share falls from 1 to 0 on the way, flattening the flight: with HitAngle 45 the
            // pitch is 42 at launch, after the clamp, and 22.5 at half distance. A starting
            // distance of 0 takes the 1 and avoids the division.
            var share = distance < distanceToTarget ? distance / distanceToTarget : 1;
            var pitch = Math.Clamp(share * HitAngle, -SteepestDegrees, SteepestDegrees);
            Node.Rotation = Geometry.Facing(TargetPosition - Node.Position) * Geometry.ToRotation(new(-pitch, 0, 0));
            move_flag = distance >= min_distance;
            // The step is capped at the distance left, so it cannot overshoot.
            Node.Position += Vector3.Transform(Vector3.UnitZ, Node.Rotation) * MathF.Min(speed * Clock.Delta, distance);
            yield return Wait.NextFrame;
        }
        Node.Position = TargetPosition;
        Node.Destroy();
    }
}
