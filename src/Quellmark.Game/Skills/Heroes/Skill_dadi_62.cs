/*
 * Starts the cast effect at once but holds the hooks back until 1.0, where they share a step with
 * the shaking so that the two come together; the cast ends at 1.6.
 */
namespace Quellmark.Game.Skills;

/// <summary>The earth (dadi) heaves under the enemies.</summary>
public sealed class Skill_dadi_62 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_dadi_62(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .From(
                1.0f,
                () =>
                {
                    Hooks();
                    Shake(0.5f, 50);
                }
            )
            .EndAt(1.6f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        CastEffect("huangshifa_effectpkg");
    }

    public override void Update() => timeline.Step();
}
