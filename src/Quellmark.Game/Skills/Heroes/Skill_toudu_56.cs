/*
 * Shows the poison at 0.3 and applies skill effect 0 with a short shake at 0.4, both as steps of
 * the timeline that Update drives.
 */
namespace Quellmark.Game.Skills;

/// <summary>Poison (toudu) thrown on each target.</summary>
public sealed class Skill_toudu_56 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_toudu_56(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    // Anchored at the target's root and lowered by 15, where several other spells
                    // use the head.
                    OnEachTarget("toudu_effectpkg", Root, Even(0.7f), new Vector3(0, -15, 0), 1);
                    Sound("poison_soundpkg");
                }
            )
            .Above(
                0.4f,
                () =>
                {
                    SkillEffect(0);
                    Shake(0.15f, 10);
                }
            )
            .EndAt(1.3f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload("toudu_effectpkg");
        CastEffect("shifazi_effectpkg");
    }

    public override void Update() => timeline.Step();
}
