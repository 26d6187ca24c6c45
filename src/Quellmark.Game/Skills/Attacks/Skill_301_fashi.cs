/*
 * Throws a ball at each target from a Timeline that Update steps. OnPlay picks the ball and hit
 * effect by the player's colour, and HitBack, handed to Shoot, moves the end of the skill.
 */
namespace Quellmark.Game.Skills;

/// <summary>A mage's (fashi) heavier, slower ball, which hits when it arrives.</summary>
public sealed class Skill_301_fashi : SkillBase
{
    private const float AfterHit = 0.7f;

    public string effectball = MageBall.First;
    public float endtime = 2;

    private readonly Timeline timeline;

    public Skill_301_fashi(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.2f,
                () =>
                {
                    var ball = Ball(effectball) with { Scale = 3.5f, SecondsPerUnit = 0.0018f, ByTimer = false };
                    TargetList.ForEach(target => Shoot(ball, target, HitBack));
                    Sound("fazhang_soundpkg", 0.6f);
                }
            )
            .EndAt(() => endtime);

    public override string GetAniName() => "Attack_Magic";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        // A colour without a pair keeps the effects set before.
        if (MageBall.Of(player.fashiColor) is (var ball, var hit))
            (effectball, HitEffect) = (ball, hit);
        // Undoes the end that HitBack set in an earlier play.
        endtime = 2;
        Preload(effectball);
    }

    public override void Update() => timeline.Step();

    public void HitBack(BUnitbase target)
    {
        // A hit at 1.5 moves the end to 2.2; with several targets, each hit sets it anew.
        endtime = currentPlayTime + AfterHit;
        Sound(SkillID == 304 ? "healone_soundpkg" : "fazhang_hit_soundpkg", 0.6f);
    }
}
