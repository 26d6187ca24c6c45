/*
 * Shows the whirlwind at 0.7 and runs the hooks with the shaking at 0.9, so the swing is seen
 * before it takes effect.
 */
namespace Quellmark.Game.Skills;

/// <summary>A great sword (jujian) swung round in a whirlwind.</summary>
public sealed class Skill_jujian_14 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_jujian_14(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.7f,
                () =>
                {
                    // OnPlay does not preload this effect, so loading is left to this call, and
                    // the lambda finds the caster's root when it is needed.
                    PlaceWhenLoaded("e_jian_round_effectpkg", () => Root(player), Even(0.5f), Vector3.Zero, 1);
                    Sound("xuanfengzhan_soundpkg");
                }
            )
            .Above(
                0.9f,
                () =>
                {
                    Hooks();
                    Shake(0.4f, 20);
                }
            )
            .EndAt(1.4f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
    }

    public override void Update() => timeline.Step();
}
