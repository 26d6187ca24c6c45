/*
 * Shows the effect on the targets' heads at 0.3 and runs the hooks at 0.6, with the effect
 * preloaded by OnPlay so that loading starts before the first step.
 */
namespace Quellmark.Game.Skills;

/// <summary>The clown's (xiaochou) big attack.</summary>
public sealed class Skill_xiaochou_122 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_xiaochou_122(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.3f, () => OnEachTarget("xiaochou_effectpkg", Head, Even(60), Vector3.Zero, 1))
            .Above(0.6f, Hooks)
            .EndAt(1.4f);

    public override string GetAniName() => "bigAttack";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload("xiaochou_effectpkg");
    }

    public override void Update() => timeline.Step();
}
