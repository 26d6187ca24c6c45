/*
 * Shows the effect on the targets' heads at 0.3 and runs the hooks with the frog's sound at 0.6,
 * so the look starts before the hooks act.
 */
namespace Quellmark.Game.Skills;

/// <summary>Turns each target into a frog (bianwa).</summary>
public sealed class Skill_bianwa_213 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_bianwa_213(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.3f, () => OnEachTarget("w_bianwa_effectpkg", Head, Even(0.6f), new Vector3(0, -20, 0), 1))
            .Above(
                0.6f,
                () =>
                {
                    Hooks();
                    Sound("n_qingwa_soundpkg");
                }
            )
            .EndAt(1.5f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        // Asked for at the start of the cast, ahead of the step that shows it.
        Preload("w_bianwa_effectpkg");
        CastEffect("shifazi_effectpkg");
    }

    public override void Update() => timeline.Step();
}
