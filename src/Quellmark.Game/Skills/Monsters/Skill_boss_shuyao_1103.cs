/*
 * One list of enemies, taken at 1.0 s, serves the roots and the three hits. The roots last 1.4 s,
 * to about 2.4 s, so they outlive the last hit at 1.8 s and go before the end at 2.6 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The tree demon's (shuyao) roots, which strike every enemy three times.</summary>
public sealed class Skill_boss_shuyao_1103 : SkillBase
{
    private const string Roots = "boss_shuyao_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads this.
    public Node? shifaeffect;

    public Skill_boss_shuyao_1103(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                1.0f,
                () =>
                {
                    TargetAllEnemies();
                    AtEachTarget(Roots, Map, new Vector3(300, 300, 0), 1.4f);
                    Shake(0.3f, 20);
                }
            )
            .Above(1.4f, () => Damage(70))
            .Above(1.6f, () => Damage(70))
            .Above(1.8f, () => Damage(70))
            .EndAt(2.6f, after: BossBack);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Roots);
        // No clip is queued after this one; the return to idle is left to BossBack.
        Skeleton("skill_2");
    }

    public override void Update() => timeline.Step();
}
