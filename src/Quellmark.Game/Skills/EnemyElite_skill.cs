namespace Quellmark.Game.Skills;

/// <summary>An elite monster's skill, which needs full mana and only takes its time.</summary>
public sealed class EnemyElite_skill : SkillBase
{
    private readonly Timeline timeline;

    public EnemyElite_skill(int id, BUnitbase player)
        : base(id, player)
    {
        bnormalskill = false;
        timeline = new Timeline(this).EndAt(
            () => MaxTime,
            after: () =>
            {
                player.ChangeAI(EAIState.EAIState_idle);
                SkeletonSpeed(1);
            }
        );
    }

    public override void OnPlay() => base.OnPlay();

    public override void Update() => timeline.Step();
}
