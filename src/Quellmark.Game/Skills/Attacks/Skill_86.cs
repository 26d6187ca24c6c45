/*
 * Shoots once at 0.3 on a timeline that Update steps, and leaves the hit to HitBack, which travels
 * with each arrow as a callback.
 */
namespace Quellmark.Game.Skills;

/// <summary>An arrow at each target.</summary>
public sealed class Skill_86 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_86(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    TargetList.ForEach(target => Shoot(Arrow, target, HitBack));
                    Sound("jian_gong_soundpkg");
                }
            )
            .EndAt(1.4f);

    public override string GetAniName() => "Attack_Bow";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        Preload(ArrowResource);
    }

    public override void Update() => timeline.Step();

    public void HitBack(BUnitbase target)
    {
        HitEffect = ArrowHitEffect;
        // The result is built from a fixed 0 and does not go through GetDamage for this target.
        target.DecHp(new DamageResult(0), 1, ArrowHitEffect);
        Sound("jian_hit_soundpkg");
    }
}
