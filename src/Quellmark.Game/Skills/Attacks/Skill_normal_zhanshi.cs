/*
 * Runs the hooks and the attack sound together in one step at 0.3, then ends at 0.75, with both
 * times fixed in the constructor and Update doing no more than stepping the timeline.
 */
namespace Quellmark.Game.Skills;

/// <summary>A warrior's (zhanshi) blow.</summary>
public sealed class Skill_normal_zhanshi : SkillBase
{
    private readonly Timeline timeline;

    public Skill_normal_zhanshi(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    Hooks();
                    AttackSound("jian_soundpkg");
                }
            )
            .EndAt(0.75f);

    public override string GetAniName() => "Attack_Normal";

    public override void OnPlay() => base.OnPlay();

    public override void Update() => timeline.Step();
}
