/*
 * Cast calls OnPlay, which asks for both effects and starts the skeleton, and Update then steps
 * the timeline. The phase at 1.0 s replaces the target list, and the hit at 1.4 s goes to that
 * same list.
 */
namespace Quellmark.Game.Skills;

/// <summary>The ice (bing) boss's breath and the ice that then bursts under every enemy.</summary>
public sealed class Skill_boss_bing_1104 : SkillBase
{
    private const string Breath = "boss_bing_1_effectpkg";
    private const string Burst = "boss_bing_2_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads this.
    public Node? shifaeffect;

    public Skill_boss_bing_1104(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.6f, () => Place(Breath, Root(player), new Vector3(150, 150, 0), new Vector3(-200, 143, 0), 1))
            .Above(
                1.0f,
                () =>
                {
                    TargetAllEnemies();
                    // The bursts hang under the boss's root but are moved to each target's world
                    // position, so the list must be renewed first.
                    AtEachTarget(Burst, Root(player), new Vector3(300, 300, 0), 1.4f);
                    Shake(0.3f, 10);
                }
            )
            .Above(1.4f, () => Damage(100))
            .EndAt(2.6f, after: BossStandsIdle);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Burst, Breath);
        Skeleton("skill_3", ("idle", true));
    }

    public override void Update() => timeline.Step();
}
