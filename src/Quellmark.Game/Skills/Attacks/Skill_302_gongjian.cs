/*
 * Plays two volleys from a timeline that the constructor lays out and Update steps. Each arrow
 * carries HitBack, which Shoot takes as the callback that deals with the struck target.
 */
namespace Quellmark.Game.Skills;

/// <summary>An archer's (gongjian) two volleys, an arrow at each target in each.</summary>
public sealed class Skill_302_gongjian : SkillBase
{
    public float endtime = 2;

    private readonly Timeline timeline;

    public Skill_302_gongjian(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Volley(
                2,
                after: 0.3f,
                rate: 2.5f,
                () =>
                {
                    // TargetList is read when a volley fires, not when the timeline is built.
                    TargetList.ForEach(target => Shoot(Arrow, target, HitBack));
                    Sound("jian_gong_soundpkg");
                    return true;
                }
            )
            .EndAt(1.5f);

    public override string GetAniName() => "Attack_Bow";

    /// <summary>
    /// Leaves out base.OnPlay, so what the cast needs at its start, such as a clock at zero, is set
    /// here.
    /// </summary>
    public override void OnPlay()
    {
        currentPlayTime = 0;
        endtime = 2;
        Preload(ArrowResource);
    }

    public override void Update() => timeline.Step();

    public void HitBack(BUnitbase target)
    {
        HitEffect = ArrowHitEffect;
        target.DecHp(new DamageResult(0), 1, ArrowHitEffect);
        Sound("jian_hit_soundpkg");
    }
}
