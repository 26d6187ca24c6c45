namespace Quellmark.Game.Battle;

/// <summary>The battle skills picked in a run: lasting bonuses to the heroes and the monsters.</summary>
public sealed class BattleSkillManager : Singleton<BattleSkillManager>
{
    private const int AttributeCount = (int)EAttID.EAID_max;
    private const float PercentShare = 0.01f;

    public readonly List<BattleSkillItem> BattleSkillList = [];

    /// <summary>What the picks add to each attribute of the heroes.</summary>
    public int[] heroAtt = new int[AttributeCount];

    /// <summary>What the picks add to each attribute of the monsters.</summary>
    public int[] enemyAtt = new int[AttributeCount];

    /// <summary>Picks a battle skill; one that heals is used up at once.</summary>
    public void AddBattleSkill(int id)
    {
        if (DataManager.Instance.GetBattleSkillConfig(id) is not { } row)
            return;
        if (row.Type == (int)EBattleSkillType.EBST_addcurrentHP)
        {
            var share = PercentShare * (row.Att_value is [var pct, ..] ? pct : 0);
            foreach (var hero in Battlelogic.Instance.HeroList.Where(hero => !hero.BDie()))
                hero.IncHp((int)(hero.MaxHp * share), null, true, "");
            return;
        }

        if (BattleSkillList.Find(item => item.ID == id) is { } picked)
            picked.Level++;
        else
            BattleSkillList.Add(new BattleSkillItem(row));
    }

    public int GetBattleSkillNum(int id) => BattleSkillList.Find(item => item.ID == id)?.Level ?? 0;

    public BattleSkillItem? GetBattleSkillItem(EBattleSkillType type) =>
        BattleSkillList.Find(item => item.Type == type);

    public List<BattleSkillItem> GetBattleSkillItemList(EBattleSkillType type) =>
        BattleSkillList.FindAll(item => item.Type == type);

    /// <summary>Adds up the attribute bonuses of the picks.</summary>
    public void init()
    {
        (heroAtt, enemyAtt) = (new int[AttributeCount], new int[AttributeCount]);
        foreach (var item in BattleSkillList)
        {
            var table = item.Type switch
            {
                EBattleSkillType.EBattleSkillType_heroatt => heroAtt,
                EBattleSkillType.EBattleSkillType_enemyatt => enemyAtt,
                _ => null,
            };
            var (kinds, values) = (item.battleSkillConfig.Att_type ?? [], item.battleSkillConfig.Att_value ?? []);
            for (var j = 0; table is not null && j < kinds.Count; j++)
            {
                if (kinds[j] > 0 && kinds[j] < AttributeCount)
                    table[kinds[j]] += item.Level * values.ElementAtOrDefault(j);
            }
        }
    }

    public void Clear() => BattleSkillList.Clear();

    public void BattleStartEffect() { }

    public void RoundEffect() { }
}
