/*
 * Places the charge on the map at 0.6 s, then strikes at 0.8, 1.0 and 1.2 s, the last time with a
 * longer, stronger shake. The charge lasts 2 s, to about 2.6 s, past the end at 2.2 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The headless knight's (wutou qishi) charge, three blows at every enemy.</summary>
public sealed class Skill_wutouqishi_1107 : SkillBase
{
    private const string Charge = "b315_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads this.
    public Node? shifaeffect;

    public Skill_wutouqishi_1107(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.6f, () => Place(Charge, Map, Even(180), new Vector3(-238, 165, 0), 2))
            .Above(0.8f, () => Blow(0.3f, 10, 70))
            .Above(1.0f, () => Blow(0.3f, 10, 70))
            .Above(1.2f, () => Blow(0.4f, 20, 90))
            .EndAt(2.2f, after: BossStandsIdle);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Charge);
        Skeleton("b315_skill_1", ("b315_idle", true));
    }

    public override void Update() => timeline.Step();

    private void Blow(float seconds, float amplitude, int pct)
    {
        Shake(seconds, amplitude);
        // Damage goes through the target list, so it is renewed first, and each blow meets the
        // enemies of its own moment.
        TargetAllEnemies();
        Damage(pct);
    }
}
