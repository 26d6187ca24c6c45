/*
 * Runs one phase at 0.4 s, both hit hooks and then the sound, and ends at 1.0 s; it places no
 * effect, and its targets stay those given to Cast.
 */
namespace Quellmark.Game.Skills;

/// <summary>A summoning (zhaohuan).</summary>
public sealed class Skill_zhaohuan : SkillBase
{
    private readonly Timeline timeline;

    public Skill_zhaohuan(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.4f,
                () =>
                {
                    Hooks();
                    Sound("zhaohuan_soundpkg");
                }
            )
            .EndAt(1.0f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
    }

    public override void Update() => timeline.Step();
}
