namespace Quellmark.Game.Battle;

/// <summary>Throws its node along the same arc again and again, until it strays far from where it should land.</summary>
public sealed class ParabolaMono : Component, IFixedTicking
{
    private const float LeastRise = 550;
    private const float LandingDistance = 28;
    private const float LostDistance = 1000;

    private static readonly Vector3 DemoTarget = new(200, 0, 0);

    public float ShotSpeed = 580;

    /// <summary>It has strayed, and stopped for good.</summary>
    public bool bend;

    /// <summary>Seconds in the air, over all throws.</summary>
    public float dTime;

    private float time;
    private float g = 10;
    private Vector3 speed;
    private Vector3 Gravity;
    private Vector3 currentAngle;
    private Vector3 targetPos;

    public void Shoot(Vector3 start, Vector3 end)
    {
        (Node.Position, targetPos, Gravity) = (start, end, Vector3.Zero);

        // Straight up or down it would take no time at all, and every sum after that would be infinite.
        time = MathF.Max(MathF.Abs(start.X - end.X) / ShotSpeed, Clock.FixedStep);
        g = -2 * MathF.Max(MathF.Abs(end.Y - start.Y), LeastRise) / time;
        speed = new Vector3((end.X - start.X) / time, (end.Y - start.Y) / time - 0.5f * g * time, 0);
    }

    public void FixedTick()
    {
        if (bend)
            return;

        dTime += Clock.FixedStep;
        Gravity.Y += g * Clock.FixedStep;
        var velocity = speed + Gravity;
        Node.Position += velocity * Clock.FixedStep;
        currentAngle.Z = velocity == Vector3.Zero ? 0 : float.RadiansToDegrees(MathF.Atan(velocity.Y / velocity.X));
        Node.Angles = currentAngle;

        var distance = Vector3.Distance(Node.Position, targetPos);
        if (distance < LandingDistance)
            Shoot(Vector3.Zero, DemoTarget);
        bend = distance > LostDistance;
    }

    protected override void OnStarted() => Shoot(Vector3.Zero, DemoTarget);
}
