/*
 * Plays up to two bolts in turn on one node. Init starts the first at the tower; LateTick reshapes
 * the bolt, deals its damage once after 0.2 seconds and ends it at 0.5. When the first ends,
 * JumpFrom looks for a second target and restarts the same timers from the struck unit; after the
 * second, or if no target is found, the node stays off.
 */
namespace Quellmark.Game.Battle;

/// <summary>Lightning: one bolt to its target, then one from there to the foremost monster nearby.</summary>
public sealed class LightMono : BulletBase, ILateTicking
{
    private const float StrikeSeconds = 0.2f;
    private const float BoltSeconds = 0.5f;
    private const float JumpDistance = 128;
    private const float FirstWidth = 0.15f;
    private const float JumpWidth = 0.1f;
    private const int LengthPerDisplacement = 25;

    /// <summary>A piece of the bolt is not split further once its displacement is below this.</summary>
    public float detail = 1;
    public float displacement = 15;

    /// <summary>How far a point strays for each unit of displacement.</summary>
    public float offsetv = 10;

    /// <summary>
    /// Holds the unit struck by the first bolt, which is also where the second one starts.
    /// </summary>
    private readonly List<BUnitbase> targetList = [];
    /// <summary>
    /// Bolts finished so far: 0 during the first, 1 during the second.
    /// </summary>
    private int attackTimes;
    private float currentTime;
    private bool battack;

    private Ribbon _lineRender => Node.Need<Ribbon>();

    private List<Vector3> _linePosList => _lineRender.Points;

    public override void Init(BUnitbase t, Tower to)
    {
        base.Init(t, to);
        Node.WorldPosition = to.ShootPosition;
        attackTimes = 0;
        targetList.Clear();
        BeginBolt(FirstWidth);
    }

    public void LateTick()
    {
        if (!Battlelogic.Instance.bBulletPlay())
            return;

        Updatepoint();
        currentTime += Clock.Delta;
        // The flag limits each bolt to one hit. As this comes before the check for the end, even
        // one frame longer than 0.5 seconds still deals the damage.
        if (currentTime > StrikeSeconds && !battack)
        {
            battack = true;
            tower?.ExDamage(Target, Vector3.Zero);
            AudioTools.PlaySound("t_shandian_soundpkg", 0.5f, 1);
        }
        if (currentTime < BoltSeconds)
            return;

        // Switched off first, so that the shot is over by default; only JumpFrom switches it on
        // again. The count reaches 2 after the second bolt, so there is no third.
        Node.Active = false;
        if (++attackTimes == 1 && Target is { } struck)
            JumpFrom(struck);
    }

    private void BeginBolt(float width)
    {
        _linePosList.Clear();
        _lineRender.StartWidth = _lineRender.EndWidth = width;
        (currentTime, battack) = (0, false);
    }

    private void JumpFrom(BUnitbase struck)
    {
        const ETowerTargetType Foremost = ETowerTargetType.ETowerTargetType_normal;
        // Added before the search, which is given this list; Updatepoint also reads its first
        // entry while the second bolt lasts.
        targetList.Add(struck);
        if (Battlelogic.Instance.GetATarget(struck.Position, JumpDistance, targetList, Foremost, true) is not { } next)
            return;

        (Node.Position, Node.Active, Target) = (struck.PositionMiddle, true, next);
        BeginBolt(JumpWidth);
    }

    /// <summary>Gives the bolt a new shape, which is what makes it flicker.</summary>
    private void Updatepoint()
    {
        // With time stopped the bolt keeps its last shape instead of flickering on.
        if (Clock.Scale == 0)
            return;

        // The second bolt's start follows the struck unit as it moves.
        if (attackTimes == 1)
            Node.Position = targetList[0].PositionMiddle;
        // The subtraction binds before the ??, so a missing target gives a bolt of no length.
        var dest = Target?.PositionMiddle - Node.Position ?? Vector3.Zero;
        // Longer bolts stray more and split more often: 200 units give 8, which is halved until it
        // falls below detail.
        displacement = Math.Max(2, (int)(dest.Length() / LengthPerDisplacement));
        _linePosList.Clear();
        CollectLinPos(Vector3.Zero, dest, displacement);
        _linePosList.Add(dest);
    }

    /// <summary>
    /// Splits the piece at a strayed middle and treats both halves alike, first half first, so the
    /// points come out in order. Each final piece adds only its start, which avoids doubled joints
    /// and leaves the last point to the caller. With detail 1, a displacement of 8 splits at 8, 4,
    /// 2 and 1 and yields 16 points. The halving ends only if detail is above zero.
    /// </summary>
    private void CollectLinPos(Vector3 startPos, Vector3 destPos, float displace)
    {
        if (displace < detail)
        {
            _linePosList.Add(startPos);
            return;
        }

        var stray = new Vector2(Chance.Share() - 0.5f, Chance.Share() - 0.5f) * offsetv * displace;
        var middle = new Vector3((startPos + destPos).Flat() / 2 + stray, 0);
        CollectLinPos(startPos, middle, displace / 2);
        CollectLinPos(middle, destPos, displace / 2);
    }
}
