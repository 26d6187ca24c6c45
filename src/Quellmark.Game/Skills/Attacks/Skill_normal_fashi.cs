/*
 * OnPlay chooses the ball by the caster's colour, the timeline shoots it, and HitBack sets when
 * the cast ends. The shot and the end are lambdas over balltime and endtime, so values written
 * after the constructor still count.
 */
namespace Quellmark.Game.Skills;

/// <summary>A mage's (fashi) ball, which ends the cast a moment after its last hit.</summary>
public sealed class Skill_normal_fashi : SkillBase
{
    private const float WormDelay = 0.8f;
    private const float AfterHit = 0.35f;

    public string effectball = MageBall.First;
    public float balltime;
    public float endtime = 2;

    private readonly Timeline timeline;

    public Skill_normal_fashi(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                () => balltime + 0.3f,
                () =>
                {
                    TargetList.ForEach(target => Shoot(Ball(effectball), target, HitBack));
                    Sound("fazhang_soundpkg", 0.6f);
                }
            )
            .EndAt(() => endtime);

    public override string GetAniName() => "Attack_Magic";

    public override void OnPlay()
    {
        // When no pair is found for the colour, effectball keeps the value it has, which is
        // MageBall.First at the start.
        if (MageBall.Of(player.fashiColor) is (var ball, var hit))
            (effectball, HitEffect) = (ball, hit);
        // Puts the shot at 0.8 + 0.3 = 1.1 instead of 0.3.
        if (player.fashiColor == MageBall.Worm)
            balltime = WormDelay;
        base.OnPlay();
        endtime = 2;
        Preload(effectball);
    }

    public override void Update() => timeline.Step();

    public void HitBack(BUnitbase target)
    {
        // Each hit moves the end again: one at 0.9 gives 0.9 + 0.35 = 1.25.
        endtime = currentPlayTime + AfterHit;
        Hooks();
        Sound(SkillID is 1003 or 304 ? "healone_soundpkg" : "fazhang_hit_soundpkg", 0.6f);
    }
}
