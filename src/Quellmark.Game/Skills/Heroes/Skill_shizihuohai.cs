namespace Quellmark.Game.Skills;

/// <summary>A sea of fire (huohai) in the shape of a cross (shizi).</summary>
public sealed class Skill_shizihuohai : SkillBase
{
    /// <summary>The cast effect, kept until the end.</summary>
    public Node? shifaeffect;

    private readonly Timeline timeline;

    // Counted from 1; none is under way from the end mark on.
    private int casts;
    private int castUnderWay;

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
            .EndAt(1.0f, before: EndKeeping);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay()
    {
        base.OnPlay();
        var cast = castUnderWay = ++casts;
        CastEffect("huofashishifa_effectpkg", 0, effect => Keep(effect, cast));
    }

    public override void Update() => timeline.Step();

    // One that arrives when its cast is over, or after another has begun, would never be taken away.
    private void Keep(Node effect, int cast)
    {
        if (cast == castUnderWay)
            shifaeffect = effect;
        else
            effect.Destroy();
    }

    private void EndKeeping()
    {
        shifaeffect?.Destroy();
        castUnderWay = 0;
    }
}
