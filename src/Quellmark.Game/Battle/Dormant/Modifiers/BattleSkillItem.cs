namespace Quellmark.Game.Battle;

/// <summary>A battle skill picked during a run, and how often.</summary>
public sealed class BattleSkillItem(BattleSkillConfig row)
{
    public readonly int ID = row.Id;
    public readonly BattleSkillConfig battleSkillConfig = row;
    public readonly EBattleSkillType Type = (EBattleSkillType)row.Type;
    public int Level = 1;
}
