/*
 * Deals its damage by calling Damage twice, at 0.5 and 0.8, where many skills here leave the
 * effect to Hooks. The first stab is shown 0.1 before its damage, while the second is shown and
 * dealt in one step.
 */
namespace Quellmark.Game.Skills;

/// <summary>Two quick stabs (lianci) at each target.</summary>
public sealed class Skill_lianci_201 : SkillBase
{
    private const string Stab = "cisha_effectpkg";

    private readonly Timeline timeline;

    public Skill_lianci_201(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(0.4f, ShowStabs)
            .Above(
                0.5f,
                () =>
                {
                    Damage(100, effect: HitEffect);
                    Shake(0.4f, 15);
                    Sound("jian_soundpkg");
                }
            )
            .Above(
                0.8f,
                () =>
                {
                    ShowStabs();
                    Damage(100, effect: HitEffect);
                    // Runs in the second stab only, after both Damage calls.
                    SkillEffect(1);
                    Shake(0.4f, 15);
                    Sound("jian_soundpkg");
                }
            )
            .EndAt(1.5f);

    public override string GetAniName() => "skill_jian_2";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Stab);
        // Set after base.OnPlay, so this value stands whatever the base puts there; both Damage
        // calls read it.
        HitEffect = "";
    }

    public override void Update() => timeline.Step();

    private void ShowStabs() => OnEachTarget(Stab, Head, Even(30), Vector3.Zero, 1);
}
