/*
 * Draws a lasting beam from the tower to its target and deals damage at a fixed interval. Init
 * places the node, shows the ribbon and starts the emitters; each Tick counts down to the next
 * hit, stretches the beam to the target, and then checks whether to end. Ending switches the node
 * off and calls the tower's PlaySkillBack.
 */
namespace Quellmark.Game.Battle;

/// <summary>A beam that hurts its target again and again, until that dies or is out of the tower's range.</summary>
public sealed class LaserMono : BulletBase, ITicking
{
    // It holds on a little beyond the range at which the tower found its target.
    private const float Slack = 10;

    /// <summary>Seconds between two hits.</summary>
    public float lastCD = 0.4f;

    /// <summary>
    /// Filled once in OnStarted from the children of both end effects; children without an emitter
    /// are left out.
    /// </summary>
    private readonly List<Emitter> particles = [];
    private float currentCD;
    private int attackTimes;

    private Ribbon lineRenderer => Node.Need<Ribbon>();

    private Node startVFX => Node.At("start");

    private Node endVFX => Node.At("end");

    public override void Init(BUnitbase t, Tower to)
    {
        base.Init(t, to);
        Node.WorldPosition = to.ShootPosition;
        startVFX.Position = Vector3.Zero;
        EnableLaser();
        (attackTimes, currentCD) = (0, lastCD);
    }

    public void Tick()
    {
        // While bullets may not play, the countdown stands still as well, so no hits pile up.
        if (!Battlelogic.Instance.bBulletPlay() || Target is null || tower is null)
            return;

        currentCD -= Clock.Delta;
        if (currentCD <= 0)
        {
            // Adding the interval instead of setting it keeps the overshoot: from -0.01 the next
            // wait is 0.39 seconds, which holds the average rate.
            currentCD += lastCD;
            tower.ExDamage(Target, Vector3.Zero);
            // The sound goes with the first, third and fifth hit and so on, about every 0.8
            // seconds at the default interval.
            if (attackTimes++ % 2 == 0)
                AudioTools.PlaySound("tdianliu_soundpkg", 0.3f, 1);
        }

        UpdateLaser(Target.PositionMiddle - Node.Position);
        // Checked after the hit, so a target killed by it ends the beam in the same frame.
        if (Target.BDie() || tower.DistanceTo(Target) > tower.Reach + Slack)
        {
            DisableLaserObj();
            tower.PlaySkillBack();
        }
    }

    protected override void OnStarted() => FillLists();

    private void FillLists() =>
        particles.AddRange(
            startVFX.Children.Concat(endVFX.Children).Select(child => child.Get<Emitter>()).OfType<Emitter>()
        );

    private void EnableLaser()
    {
        lineRenderer.Enabled = true;
        UpdateLaser(Vector3.Zero);
        particles.ForEach(emitter => emitter.Play());
    }

    private void UpdateLaser(Vector3 end)
    {
        lineRenderer.Points.Clear();
        // Points are relative to the node, hence the zero start. The ribbon is kept flat, while
        // the end effect keeps the target's depth.
        lineRenderer.Points.AddRange(Vector3.Zero, end with { Z = 0 });
        endVFX.Position = end;
    }

    private void DisableLaserObj()
    {
        Node.Active = false;
        DisableLaser();
    }

    private void DisableLaser()
    {
        lineRenderer.Enabled = false;
        particles.ForEach(emitter => emitter.Stop());
    }
}
