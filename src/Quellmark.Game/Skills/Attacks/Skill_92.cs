/*
 * Runs one volley callback per arrow, each with its own draw and its own HitBack, which computes
 * damage for the target it is given.
 */
namespace Quellmark.Game.Skills;

/// <summary>Five single arrows, each at a living target drawn by lot.</summary>
public sealed class Skill_92 : SkillBase
{
    private const int Arrows = 5;

    private readonly Timeline timeline;

    public Skill_92(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Volley(
                Arrows,
                after: 0.3f,
                rate: 5,
                () =>
                {
                    // With nobody to draw, the callback answers false before any arrow or sound,
                    // which tells the volley that this shot was not made.
                    if (DrawLivingTarget() is not { } target)
                        return false;
                    Shoot(Arrow, target, HitBack);
                    Sound("jian_gong_soundpkg");
                    return true;
                }
            )
            .EndAt(2.5f);

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(ArrowResource);
        // Takes the same constant as the volley, so the hit count follows the number of arrows.
        DamageHitNum = Arrows;
    }

    public override void Update() => timeline.Step();

    public void HitBack(BUnitbase target)
    {
        target.DecHp(GetDamage(target, 100), 1, ArrowHitEffect);
        Sound("jian_hit_soundpkg");
    }
}
