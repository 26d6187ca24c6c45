/*
 * Flies a homing missile in the x-y plane, one fixed step at a time. Init sets it at the tower's
 * shooting point; each FixedTick then finds a target if it has none, turns, gathers speed, moves
 * along its own up direction and switches its node off on arrival.
 */
namespace Quellmark.Game.Battle;

/// <summary>A missile that gathers speed, steers towards its target and vanishes beside it. It does no damage.</summary>
public sealed class GuideMissileMono : BulletBase, IFixedTicking
{
    private const float LaunchVelocity = 30;
    private const float SeekDistance = 4;
    private const float CirclingDegreesPerSecond = 80;
    private const float ArrivalDistance = 10;
    private const float KickDistance = 100;
    private const float Kick = 0.2f;

    public float MaximumRotationSpeed = 135;
    public float AcceleratedVeocity = 80;
    public float MaximumVelocity = 200;
    public float CurrentVelocity;

    /// <summary>
    /// Reset to 0 whenever the angle is not 180, so the first step straight away from the target
    /// counts as moving off.
    /// </summary>
    private float lastDis;

    public override void Init(BUnitbase t, Tower to)
    {
        base.Init(t, to);
        (Node.Position, Node.Rotation, CurrentVelocity) = (to.ShootPosition, Quaternion.Identity, LaunchVelocity);
    }

    public void FixedTick()
    {
        if (Target?.ModelTrans is not { IsDestroyed: false })
            Target = Battlelogic.Instance.GetATarget(
                Node.Position,
                SeekDistance,
                null,
                ETowerTargetType.ETowerTargetType_normal,
                true
            );

        if (Target is null)
            Node.Angle += CirclingDegreesPerSecond * Clock.FixedStep;
        else if (CurrentVelocity != 0)
            Steer((Target.Position - Node.Position) with { Z = 0 });

        if (CurrentVelocity < MaximumVelocity)
            CurrentVelocity += AcceleratedVeocity * Clock.FixedStep;
        Node.Position = (Node.Position + Node.Up * CurrentVelocity * Clock.FixedStep) with { Z = 0 };
        if (Target is not null && Vector3.Distance(Node.Position, Target.Position) < ArrivalDistance)
            Node.Active = false;
    }

    private void Steer(Vector3 toTarget)
    {
        var angle = Geometry.AngleBetween(Node.Up, toTarget);
        // Turning speeds up with flight: at velocity 100 it is 67.5 degrees a second, so 90
        // degrees take 1.33 s and a step of 0.02 s covers a share of 0.015.
        var secondsToTurn = angle / (MaximumRotationSpeed * CurrentVelocity / MaximumVelocity);
        // An angle near 0 takes the whole turn at once, which avoids dividing by 0.
        var heading = Geometry.Swing(Node.Up, toTarget, secondsToTurn < 0.001f ? 1 : Clock.FixedStep / secondsToTurn);

        // Flying straight away from the target, it needs a push to find a side to turn to.
        var distance = toTarget.Length();
        if (angle == 180 && distance > lastDis && distance > KickDistance)
            heading.Y += Kick;
        lastDis = angle == 180 ? distance : 0;
        // The angle counts from straight up, so a heading of (-1, 0) gives 90.
        Node.Angle = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
    }
}
