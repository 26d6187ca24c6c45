/*
 * Shows the drain at 0.3 and runs the hooks 0.1 later, so the effect is asked for before the hooks
 * act.
 */
namespace Quellmark.Game.Skills;

/// <summary>The witch (nvwu) drains each target's blood.</summary>
public sealed class Skill_nvwu_26 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_nvwu_26(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    OnEachTarget("w_hongxi_effectpkg", Head, Even(0.6f), new Vector3(0, -20, 0), 1);
                    Sound("hongxi_soundpkg");
                }
            )
            .Above(0.4f, Hooks)
            .EndAt(1.5f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        // Asked for at the start, because the step that shows it comes only 0.3 into the cast.
        Preload("w_hongxi_effectpkg");
        CastEffect("shifazi_effectpkg");
    }

    public override void Update() => timeline.Step();
}
