namespace Quellmark.Game.Skills;

/// <summary>The horned (duojiao) beast's charge.</summary>
public sealed class Skill_duojiao : SkillBase
{
    private readonly Timeline timeline;

    public Skill_duojiao(int id, BUnitbase player)
        : base(id, player) =>
        timeline = new Timeline(this)
            .Above(
                0.3f,
                () =>
                {
                    Hooks();
                    AttackSound();
                }
            )
            .EndAt(1.0f);

    public override string GetAniName() => "Attack2";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        player.PlaySpriteAnimation("Attack2_", false, () => player.PlaySpriteAnimation("idle_", true, null));
    }

    public override void Update() => timeline.Step();
}
