/*
 * Draws a target for each of five shots and shows the ball on it through PlayBoll. The cast effect
 * is held in shifaeffect from OnPlay until the end of the timeline passes it to EndKeptCastEffect.
 */
namespace Quellmark.Game.Skills;

/// <summary>The fireball spell (huoqiushu): five fireballs, each on a living target drawn by lot.</summary>
public sealed class Skill_huoqiushu_44 : SkillBase
{
    private const int Fireballs = 5;

    /// <summary>The cast effect, kept until the end.</summary>
    public Node? shifaeffect;

    private readonly Timeline timeline;

    public Skill_huoqiushu_44(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Volley(
                Fireballs,
                after: 0.5f,
                rate: 1.8f,
                () =>
                {
                    // Without a target no ball is shown, but the callback still answers true, so
                    // the volley is told that the shot was made.
                    if (DrawLivingTarget() is { } target)
                        PlayBoll(target);
                    return true;
                },
                origin: 0.5f
            )
            .EndAt(4.0f, before: () => EndKeptCastEffect(shifaeffect));

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload("huofashi_ball_effectpkg", "huofashi_ball_boom_effectpkg");
        // The node comes through a callback, so the field can still be null until that has run.
        KeepCastEffect("huofashishifa_effectpkg", effect => shifaeffect = effect);
        DamageHitNum = Fireballs;
    }

    public override void Update() => timeline.Step();

    public void PlayBoll(BUnitbase target)
    {
        Place("huofashi_ball_effectpkg", Root(target), Even(0.6f), new Vector3(0, -10, 0), 0.38f);
        Sound("huoqiu_soundpkg");
    }
}
