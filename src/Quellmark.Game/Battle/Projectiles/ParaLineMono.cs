/*
 * Moves a shell along a quadratic curve that Init fixes at launch, so a target that walks on is
 * not followed. LateTick turns elapsed time into progress from 0 to 1, and on arrival deals splash
 * damage to the units around the landing point, switches the node off and shows the explosion.
 */
namespace Quellmark.Game.Battle;

/// <summary>The cannon's shell: it arcs to where its target stood, and hurts every walker near that point.</summary>
public sealed class ParaLineMono : BulletBase, ILateTicking
{
    private const float ShellSpeed = 550;
    private const float ArcHeight = 150;
    private const float FallsFasterFrom = 0.4f;
    private const float SplashTiles = 1.5f;

    private Vector3 fromPoint;
    private Vector3 middlePoint;
    private Vector3 endPoint;
    private float ticker;
    private float attackTime = 1;

    public static Vector3 GetCurvePoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var s = Math.Clamp(t, 0, 1);
        // Halfway, the middle point weighs one half and each end a quarter.
        return (1 - s) * (1 - s) * p0 + 2 * s * (1 - s) * p1 + s * s * p2;
    }

    public override void Init(BUnitbase t, Tower to)
    {
        base.Init(t, to);
        Node.WorldPosition = to.ShootPosition;
        (fromPoint, endPoint, Speed, ticker) = (Node.Position, t.PositionMiddle, ShellSpeed, 0);
        // The curve only bends towards this point: raised by 150, it lifts the shell 75 above the
        // straight line at halfway.
        middlePoint = (fromPoint + endPoint) / 2 + new Vector3(0, ArcHeight, 0);
        attackTime = Vector3.Distance(to.ShootPosition, endPoint) / Speed;
    }

    public void LateTick()
    {
        var battle = Battlelogic.Instance;
        if (!battle.bBulletPlay())
            return;

        ticker += Clock.Delta;
        // A target right at the muzzle gives a flight time of 0, which counts as arrived and
        // avoids the division.
        var progress = attackTime > 0 ? ticker / attackTime : 1;
        if (progress > FallsFasterFrom)
            ticker += progress * Clock.Delta * 0.5f;
        Node.Position = GetCurvePoint(fromPoint, middlePoint, endPoint, progress);
        if (progress < 1)
            return;

        AudioTools.PlaySound("t_pao_boom_soundpkg", 0.3f, 1);
        tower?.ExDamage(battle.GetTargetList(Node.Position, SplashTiles, battackfly: false));
        Node.Active = false;
        EffectMManager.ShowEffect("hitpaota2_effectpkg", battle.map_transform, Node.Position, 1);
    }
}
