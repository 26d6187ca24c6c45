/*
 * Splits the spell into two skill effects on one timeline, 0 with the sound at 0.5 and 1 at 0.7,
 * so effect 1 comes after effect 0; the cast ends at 1.3.
 */
namespace Quellmark.Game.Skills;

/// <summary>A shield (hudun) raised by a short spell (shifa duan).</summary>
public sealed class Skill_shifaduan : SkillBase
{
    private readonly Timeline timeline;

    public Skill_shifaduan(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.5f,
                () =>
                {
                    SkillEffect(0);
                    Sound("hudun_soundpkg");
                }
            )
            .Above(0.7f, () => SkillEffect(1))
            .EndAt(1.3f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
    }

    public override void Update() => timeline.Step();
}
