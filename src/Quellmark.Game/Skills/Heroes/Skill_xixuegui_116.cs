/*
 * Cast fills the target list and calls OnPlay, then Update steps the timeline built in the
 * constructor. The effect and the sound come at 0.4 s, both hooks at 0.6 s and the end at 1.9 s.
 */
namespace Quellmark.Game.Skills;

/// <summary>The vampire's (xixuegui) bleeding wounds.</summary>
public sealed class Skill_xixuegui_116 : SkillBase
{
    private readonly Timeline timeline;

    public Skill_xixuegui_116(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.4f,
                () =>
                {
                    OnEachTarget(
                        "w_xueliubuzhi_effectpkg",
                        Head,
                        new Vector3(0.7f, 0.7f, 1),
                        new Vector3(0, -20, 0),
                        1.5f
                    );
                    Sound("huanying_soundpkg");
                }
            )
            .Above(0.6f, Hooks)
            .EndAt(1.9f);

    public override string GetAniName() => "Skill_Normal";

    public override void OnPlay()
    {
        base.OnPlay();
        // Placing gives nothing while the resource still loads, so it is asked for here, before
        // the phase at 0.4 s needs it.
        Preload("w_xueliubuzhi_effectpkg");
    }

    public override void Update() => timeline.Step();
}
