/*
 * Spreads the strike over three steps: lightning at 0.4, skill effect 0 with the shaking at 0.7,
 * and skill effect 1 at 0.9.
 */
namespace Quellmark.Game.Skills;

/// <summary>The thunder god's (leishen) strike: lightning on each target, and the ground shakes.</summary>
public sealed class Skill_leishen_32 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_leishen_32(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.4f,
                () =>
                {
                    // Full size in x and y but 0 in z, so the effect is flattened.
                    OnEachTarget("w_leiji_effectpkg", Root, new Vector3(1, 1, 0), Vector3.Zero, 1);
                    Sound("shandian_soundpkg");
                }
            )
            .Above(
                0.7f,
                () =>
                {
                    // Comes 0.3 after the lightning, so the bolt is seen before the ground shakes.
                    SkillEffect(0);
                    Shake(0.4f, 20);
                }
            )
            .Above(0.9f, () => SkillEffect(1))
            .EndAt(2.0f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload("w_leiji_effectpkg");
        CastEffect("leishenshifa_effectpkg");
    }

    public override void Update() => timeline.Step();
}
