namespace Quellmark.Game.Skills;

/// <summary>A beast's second attack: its clip, a hit at 0.3 s with the beast's own sound, and back to idle.</summary>
public abstract class BeastAttack : SkillBase
{
    private readonly Timeline timeline;
    private readonly string clip;

    /// <param name="clip">The clip of the skill; the sprite clip is its name with an underscore.</param>
    protected BeastAttack(int id, BUnitbase player, string clip)
        : base(id, player)
    {
        this.clip = clip;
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
    }

    public sealed override string GetAniName() => clip;

    public sealed override void OnPlay()
    {
        currentPlayTime = 0;
        player.PlaySpriteAnimation(clip + "_", false, () => player.PlaySpriteAnimation("idle_", true, null));
    }

    public sealed override void Update() => timeline.Step();
}
