/*
 * Places one cloud on the map at 0.7 s with a shake, and ends at 2.1 s. The cloud's lifetime of 1
 * s takes it away at about 1.7 s, before the end.
 */
namespace Quellmark.Game.Skills;

/// <summary>The plague (bingdu) boss's cloud over the field.</summary>
public sealed class Skill_boss_bingdu_1105 : SkillBase
{
    private const string Cloud = "boss_bingdu_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads this.
    public Node? shifaeffect;

    public Skill_boss_bingdu_1105(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.7f,
                () =>
                {
                    Place(Cloud, Map, Even(200), new Vector3(-224, 139, 0), 1);
                    Shake(0.3f, 20);
                }
            )
            .EndAt(2.1f, after: BossBack);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Cloud);
        Skeleton("skill_1", ("idle", true));
        // The faster pace lasts until BossBack sets it to 1; an end without that would leave the
        // skeleton at 1.3.
        SkeletonSpeed(1.3f);
    }

    public override void Update() => timeline.Step();
}
