namespace Quellmark.Game.UI;

/// <summary>
/// What the battle panels of the hero-and-item layer ask of the battle: its hero units, the battle skills picked in
/// this run, and its second speed scale. Each reaches the battle itself unless a test puts a stand-in in its place.
/// </summary>
public static class HeroBattle
{
    public static Func<IReadOnlyList<BUnitbase>> HeroList { get; set; } = () => Battlelogic.Instance.HeroList;

    /// <summary>How often the battle skill of that id has been picked in this battle.</summary>
    public static Func<int, int> GetBattleSkillNum { get; set; } =
        id => BattleSkillManager.Instance.GetBattleSkillNum(id);

    public static Action<int> AddBattleSkill { get; set; } = id => BattleSkillManager.Instance.AddBattleSkill(id);

    /// <summary>The battle skills picked so far, in the order of their first pick.</summary>
    public static Func<IReadOnlyList<(BattleSkillConfig Config, int Level)>> BattleSkillList { get; set; } =
        () => [.. BattleSkillManager.Instance.BattleSkillList.Select(item => (item.battleSkillConfig, item.Level))];

    public static Action SetTimeScale { get; set; } = () => Battlelogic.Instance.SetTimeScale();
}
