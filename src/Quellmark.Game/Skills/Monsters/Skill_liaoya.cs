namespace Quellmark.Game.Skills;

/// <summary>The fanged (liaoya) beast's bite.</summary>
public sealed class Skill_liaoya : SkillBase
{
    private readonly Timeline timeline;

    public Skill_liaoya(int id, BUnitbase player)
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

    public override string GetAniName() => "attack2";

    public override void OnPlay()
    {
        currentPlayTime = 0;
        player.PlaySpriteAnimation("attack2_", false, () => player.PlaySpriteAnimation("idle_", true, null));
    }

    public override void Update() => timeline.Step();
}
