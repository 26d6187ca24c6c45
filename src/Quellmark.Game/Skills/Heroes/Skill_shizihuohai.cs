namespace Quellmark.Game.Skills;

/// <summary>A sea of fire (huohai) in the shape of a cross (shizi).</summary>
public sealed class Skill_shizihuohai : SkillBase
{
    /// <summary>The cast effect, kept until the end.</summary>
    public Node? shifaeffect;

    private readonly Timeline timeline;

    public Skill_shizihuohai(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.5f,
                () =>
                {
                    Hooks();
                    Sound("huohai_soundpkg");
                }
            )
            .EndAt(1.0f, before: () => EndKeptCastEffect(shifaeffect));

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        KeepCastEffect("huofashishifa_effectpkg", effect => shifaeffect = effect);
    }

    public override void Update() => timeline.Step();
}
