/*
 * Serves several skill ids with one timeline: the constructor picks a Look by id, the step at 0.3
 * shows it on the targets, and the hooks follow at 0.55.
 */
namespace Quellmark.Game.Skills;

/// <summary>A strike to kill (jiaosha, ansha), whose look and sound depend on the skill id.</summary>
public sealed class Skill_jiaosha_104 : SkillBase
{
    private const float HitSeconds = 1.5f;

    /// <summary>
    /// Anchor chooses the node of the target that carries the effect, and a null Sound adds none.
    /// </summary>
    private static readonly Dictionary<int, Look> Looks = new()
    {
        [2] = new("cisha_effectpkg", Head, 80, Vector3.Zero, null),
        [98] = new("shangjin_01_effectpkg", Root, 0.4f, new Vector3(-80, 50, 0), null),
        [253] = new("shangjin_01_effectpkg", Root, 0.4f, Vector3.Zero, "huanying_soundpkg"),
        [104] = new("jiaosha_effectpkg", Head, 160, Vector3.Zero, null),
        [110] = new("ansha_effectpkg", Head, 70, Vector3.Zero, null),
        [260] = new("ansha_effectpkg", Head, 70, new Vector3(0, 30, 0), "ansha_soundpkg"),
    };

    /// <summary>The hit effect of this id.</summary>
    public readonly string effectstr;

    private readonly Look look;
    private readonly Timeline timeline;

    public Skill_jiaosha_104(int id, BUnitbase player)
        : base(id, player)
    {
        // An id without a row gets the look of 104: id 300 shows jiaosha_effectpkg on the head at
        // scale 160. Looks[104] is read even when the id has its own row, so that row must stay.
        look = Looks.GetValueOrDefault(id, Looks[104]);
        effectstr = look.Effect;
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    OnEachTarget(effectstr, look.Anchor, Even(look.Scale), look.Position, HitSeconds);
                    Shake(0.3f, 10);
                    if (look.Sound is { } sound)
                        Sound(sound);
                }
            )
            .Above(0.55f, Hooks)
            .EndAt(1.5f);
    }

    public override string GetAniName() => "Skill_Normal";

    public override void OnPlay()
    {
        base.OnPlay();
        // Uses the same field as the step at 0.3, so the effect loaded is the one shown.
        Preload(effectstr);
    }

    public override void Update() => timeline.Step();

    private sealed record Look(
        string Effect,
        Func<BUnitbase, Node?> Anchor,
        float Scale,
        Vector3 Position,
        string? Sound
    );
}
