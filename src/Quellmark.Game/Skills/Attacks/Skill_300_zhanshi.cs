/*
 * Runs a warrior's attack on a Timeline stepped by Update, with the attack sound set at 0.3 and
 * the end at 0.7, and handles no targets itself.
 */
namespace Quellmark.Game.Skills;

/// <summary>A warrior's (zhanshi) blow that only sounds.</summary>
public sealed class Skill_300_zhanshi : SkillBase
{
    private readonly Timeline timeline;

    public Skill_300_zhanshi(int id, BUnitbase player)
        : base(id, player) => timeline = new Timeline(this).Above(0.3f, () => AttackSound("jian_soundpkg")).EndAt(0.7f);

    public override string GetAniName() => "Attack_Normal";

    public override void OnPlay() => base.OnPlay();

    public override void Update() => timeline.Step();
}
