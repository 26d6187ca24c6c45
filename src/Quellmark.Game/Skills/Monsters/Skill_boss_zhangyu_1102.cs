/*
 * The phase at 1.0 s takes the list of enemies and places the tentacles, and the hit at 1.1 s goes
 * to that list. The tentacles last 1 s, to about 2.0 s, just short of the end at 2.1 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The octopus (zhangyu) boss's tentacles under every enemy.</summary>
public sealed class Skill_boss_zhangyu_1102 : SkillBase
{
    private const string Tentacles = "boss_zhangyu_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads these.
    public bool bshake;
    public Node? shifaeffect;

    public Skill_boss_zhangyu_1102(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                1.0f,
                () =>
                {
                    TargetAllEnemies();
                    AtEachTarget(Tentacles, Map, new Vector3(300, 300, 0), 1);
                    Shake(0.3f, 20);
                }
            )
            .Above(
                1.1f,
                () =>
                {
                    // With the flag false, DecHp gets 0 as its second argument instead of the 1
                    // that Damage passes by default.
                    Damage(90, flag: false);
                    Shake(0.3f, 15);
                }
            )
            .EndAt(2.1f, after: BossBack);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Tentacles);
        Skeleton("skill_1");
        (bshake, shifaeffect) = (false, null);
    }

    public override void Update() => timeline.Step();
}
