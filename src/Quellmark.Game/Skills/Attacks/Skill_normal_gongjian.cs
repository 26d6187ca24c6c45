/*
 * Shoots at 0.4 and keeps the end movable, since the timeline reads endtime through a lambda and
 * HitBack rewrites that field.
 */
namespace Quellmark.Game.Skills;

/// <summary>An archer's (gongjian) arrow at each target, which ends the cast a moment after its last hit.</summary>
public sealed class Skill_normal_gongjian : SkillBase
{
    private const float AfterHit = 0.3f;

    public float endtime = 2;

    private readonly Timeline timeline;

    public Skill_normal_gongjian(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.4f,
                () =>
                {
                    TargetList.ForEach(target => Shoot(Arrow, target, HitBack));
                    Sound("jian_gong_soundpkg");
                }
            )
            .EndAt(() => endtime);

    public override string GetAniName() => "Attack_Bow";

    public override void OnPlay()
    {
        base.OnPlay();
        // Holds for a cast in which no arrow lands, and clears the end left by an earlier cast.
        endtime = 2;
        Preload(ArrowResource);
    }

    public override void Update() => timeline.Step();

    public void HitBack(BUnitbase target)
    {
        // A hit at 0.7 sets the end to 1.0, and a later hit moves it on again.
        endtime = currentPlayTime + AfterHit;
        HitEffect = ArrowHitEffect;
        Hooks();
        Sound("jian_hit_soundpkg");
    }
}
