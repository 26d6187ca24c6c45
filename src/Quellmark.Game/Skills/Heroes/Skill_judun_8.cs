/*
 * Lands the blow in Bash at 0.8 and follows it with skill effect 1 at 0.9.
 */
namespace Quellmark.Game.Skills;

/// <summary>A shield (judun) bash that knocks each target back a tile.</summary>
public sealed class Skill_judun_8 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_judun_8(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this).Above(0.8f, Bash).Above(0.9f, () => SkillEffect(1)).EndAt(1.3f);

    public override string GetAniName() => "dunji";

    public override void OnPlay()
    {
        base.OnPlay();
    }

    public override void Update() => timeline.Step();

    private void Bash()
    {
        SkillEffect(0);
        // Filtered after skill effect 0, so a target released by it is left out, and copied, so a
        // knock-back that changes TargetList cannot break the loop.
        foreach (var target in TargetList.Where(target => !target.brelease).ToArray())
        {
            BattleFuncion.ShowEffect("dunpai_shouji_effectpkg", Head(target), Vector3.Zero, 1);
            JiTui(player, target);
        }
        Shake(0.4f, 20);
        Sound("dunji_soundpkg");
    }
}
