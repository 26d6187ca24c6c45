namespace Quellmark.Game.UI;

/// <summary>
/// What the battle panels of the hero-and-item layer ask of the battle: its hero units, the battle skills picked in
/// this run, and its second speed scale. The battle puts its own operations here; until it does, no hero stands,
/// nothing is picked and the speed returns to 1.
/// </summary>
public static class HeroBattle
{
    public static Func<IReadOnlyList<BUnitbase>> HeroList { get; set; } = () => [];

    /// <summary>How often the battle skill of that id has been picked in this battle.</summary>
    public static Func<int, int> GetBattleSkillNum { get; set; } = _ => 0;

    public static Action<int> AddBattleSkill { get; set; } = _ => { };

    /// <summary>The battle skills picked so far, in the order of their first pick.</summary>
    public static Func<IReadOnlyList<(BattleSkillConfig Config, int Level)>> BattleSkillList { get; set; } = () => [];

    public static Action SetTimeScale { get; set; } = () => Clock.Scale = 1;
}
