/*
 * Moves the node in two phases told apart by m_uptimer: for half a second it climbs while m_speed
 * falls, then it steers by m_Target. Both go through Move, so the speed left over from the climb
 * carries on into the chase. With no live target after the climb, the node stays where it is.
 */
namespace Quellmark.Game.Battle;

/// <summary>Homing (zhuizong): its node first rises, then turns towards its target and speeds up.</summary>
public sealed class ZhuizongMono : Component, ITicking
{
    private const float RisingSeconds = 0.5f;
    private const float Acceleration = 2;
    private const float AimedWithinSeconds = 0.1f;

    public Node? m_Target;
    public float m_RotSpeed = 20;
    public float m_speed = 50;

    private float m_uptimer;

    // Nothing reads these.
    public float m_currLife;
    public float m_MaxLife = 100;

    public void Shoot(Node target) => m_Target = target;

    public void Tick()
    {
        if (m_uptimer < RisingSeconds)
        {
            m_uptimer += Clock.Delta;
            m_speed -= Acceleration * Clock.Delta;
            Move(Vector3.UnitY);
        }
        else if (m_Target is { IsDestroyed: false })
        {
            var toTarget = m_Target.WorldPosition - Node.WorldPosition;
            // An angle of 90 at a speed of 20 takes 4.5 seconds. At 0.1 seconds or less it faces
            // the target outright, which also keeps a zero out of the division below.
            var secondsToTurn = Geometry.AngleBetween(Node.Forward, toTarget) / m_RotSpeed;
            var aimed = MathF.Abs(secondsToTurn) <= AimedWithinSeconds;
            Node.WorldRotation = Geometry.Facing(
                aimed ? toTarget : Geometry.Swing(Node.Forward, toTarget, Clock.Delta / secondsToTurn)
            );
            m_speed += aimed ? Acceleration * Clock.Delta : 0;
            Move(Node.Forward);
        }
    }

    private void Move(Vector3 axis)
    {
        Node.WorldPosition += axis * m_speed * Clock.Delta;
        m_currLife += Clock.Delta;
    }
}
