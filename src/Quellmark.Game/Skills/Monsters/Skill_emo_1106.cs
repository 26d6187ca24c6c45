/*
 * Marks the enemies with the curse once, at 0.6 s, and strikes at 0.8, 1.5 and 2.0 s. The curse
 * lasts 1.7 s, to about 2.3 s, so it outlives the last strike.
 */
namespace Quellmark.Game.Skills;

/// <summary>The demon's (emo) curse on every enemy, which strikes three times.</summary>
public sealed class Skill_emo_1106 : SkillBase
{
    private const string Curse = "b207_effectpkg";

    private readonly Timeline timeline;

    // Nothing reads this.
    public Node? shifaeffect;

    public Skill_emo_1106(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.6f,
                () =>
                {
                    TargetAllEnemies();
                    OnEachTarget(Curse, Root, Even(300), new Vector3(0, 30, 0), 1.7f);
                }
            )
            .Above(0.8f, Wave)
            .Above(1.5f, Wave)
            .Above(2.0f, Wave)
            .EndAt(2.9f, after: BossBack);

    public override string GetAniName() => "";

    public override void OnPlay()
    {
        base.OnPlay();
        Preload(Curse);
    }

    public override void Update() => timeline.Step();

    /// <summary>
    /// Takes the enemies anew before each hit, so one that first appears at 1.5 s is struck though
    /// it carries no curse effect.
    /// </summary>
    private void Wave()
    {
        Shake(0.3f, 10);
        TargetAllEnemies();
        Damage(70);
    }
}
