/*
 * OnPlay starts the clips, and at 1.9 s a fresh target list is taken and a fireball thrown at each
 * enemy in it. A ball hits by its own timer 0.35 s later, at about 2.25 s, still before the end at
 * 2.5 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The dragon's (long) rain of fireballs on every enemy.</summary>
public sealed class Skill_boss_long_1100 : SkillBase
{
    /// <summary>The early shake has been done.</summary>
    public bool bshake;

    private readonly Timeline timeline;

    // Nothing reads this.
    public Node? shifaeffect;

    public Skill_boss_long_1100(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                1.9f,
                () =>
                {
                    TargetAllEnemies();
                    TargetList.ForEach(PlayBoll);
                }
            )
            .Meanwhile(
                clock => clock > 0.5f && !bshake,
                () =>
                {
                    // The clock stays above 0.5 s for the rest of the cast, so this flag keeps the
                    // shake to one.
                    bshake = true;
                    Shake(0.3f, 10);
                }
            )
            .EndAt(2.5f, after: BossBack);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload("huofashi_ball_effectpkg", "huofashi_ball_boom_effectpkg");
        Skeleton("skill_1", ("skill_2", false), ("idle", true));
        SkeletonSpeed(1.6f);
        // Left set, the flag would keep the next cast from shaking.
        bshake = false;
    }

    public override void Update() => timeline.Step();

    public void PlayBoll(BUnitbase target) => ThrowFireball(target, 180, 15);
}
