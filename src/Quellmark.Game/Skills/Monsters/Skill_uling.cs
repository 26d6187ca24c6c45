/*
 * OnPlay picks the effect by skill id, the phase at 0.3 s places it, and the one at 0.5 s runs the
 * hooks and the attack sound. A flame lasts 1 s, to about 1.3 s, past the end at 0.8 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The fire-breathing wraith's (uling) blast, a flame on each target's head.</summary>
public sealed class Skill_uling : SkillBase
{
    private const int LesserWraith = 316;

    /// <summary>The hit effect of this id.</summary>
    public string effstr = "";

    private readonly Timeline timeline;

    public Skill_uling(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.3f, () => OnEachTarget(effstr, Head, Even(1), Vector3.Zero, 1))
            .Above(
                0.5f,
                () =>
                {
                    Hooks();
                    AttackSound();
                }
            )
            .EndAt(0.8f);

    public override string GetAniName() => "attack_";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        HitEffect = "a";
        // The phase at 0.3 s reads this field when it runs, not when the constructor builds it, so
        // the choice made here counts.
        effstr = SkillID == LesserWraith ? "ulinghit2_effectpkg" : "ulinghit1_effectpkg";
        Preload(effstr);
        Sound("s_penhuo_soundpkg");
    }

    public override void Update() => timeline.Step();
}
