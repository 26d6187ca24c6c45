/*
 * The phase at 0.6 s takes the list of enemies, and the waves at 0.6, 2.0 and 2.5 s go through
 * that one list. The storm effect comes between the first two waves, at 1.5 s, and is gone by
 * about 3.0 s, before the end at 3.3 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The desert (shamo) boss's three sandstorm waves on every enemy.</summary>
public sealed class Skill_boss_shamo_1101 : SkillBase
{
    private const string Storm = "boss2_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads these.
    public bool bshake;
    public Node? shifaeffect;

    public Skill_boss_shamo_1101(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.6f,
                () =>
                {
                    TargetAllEnemies();
                    Wave(20);
                }
            )
            .Above(1.5f, () => Place(Storm, Map, new Vector3(330, 330, 0), new Vector3(-219, 97, 0), 1.5f))
            .Above(2.0f, () => Wave(15))
            .Above(2.5f, () => Wave(15))
            .EndAt(3.3f, after: BossBack);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Storm);
        Skeleton("skill_1", ("skill_2", false), ("idle", true));
        SkeletonSpeed(1.6f);
        (bshake, shifaeffect) = (false, null);
    }

    public override void Update() => timeline.Step();

    /// <summary>A fireball as the dragon throws them, a little weaker.</summary>
    public void PlayBoll(BUnitbase target) => ThrowFireball(target, 150, 10);

    /// <summary>
    /// Takes no new target list, so the phase at 0.6 s must fill it first; a target released since
    /// then is passed over.
    /// </summary>
    private void Wave(float shake)
    {
        Damage(70);
        Shake(0.3f, shake);
    }
}
