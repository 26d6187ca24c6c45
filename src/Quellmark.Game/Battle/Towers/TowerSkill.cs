namespace Quellmark.Game.Battle;

/// <summary>The timing of one attack of a tower: a wind-up, the shot, and the way back to its pause.</summary>
public class TowerSkill(int id, Tower tower)
{
    private const float WindUpSeconds = 0.3f;

    public readonly int ID = id;
    public readonly Tower tower = tower;
    public BUnitbase? Target;

    /// <summary>0 before the shot of this attack and 1 after it.</summary>
    public int logicIndex;
    public float currentTime;
    public float CDTime = 0.5f;

    // Nothing reads this.
    public ETowerSkillType Skilltype = ETowerSkillType.ETowerSkillType_bullet;

    public void Play(BUnitbase target)
    {
        Target = target;
        Init();
    }

    public virtual void Init() => (logicIndex, currentTime) = (0, 0);

    public virtual void Update()
    {
        currentTime += Clock.Delta;
        if (currentTime >= WindUpSeconds && logicIndex == 0)
        {
            logicIndex = 1;
            ExTrigger();
        }
        if (currentTime >= CDTime)
            tower.ChangeStage(ETowerState.ETowerState_idle);
    }

    /// <summary>The shot.</summary>
    public virtual void ExTrigger() { }
}
