namespace Quellmark.Game.Data;

/// <summary>The tables that the game loads, in the order of loading.</summary>
public enum ETXT_NAME
{
    ItemConfig,
    HeroConfig,
    SkillConfig,
    BuffConfig,
    LevelConfig,
    LanguageConfig,
    SceneConfig,
    MonsterConfig,
    BattleSkillConfig,
    ShiLianConfig,
    StageConfig,
    RandomAttConfig,
    TowerConfig,
    Max,
}
