/*
 * Gives typed access to the design tables. Each private property takes its table from m_TxtDic by
 * its ETXT_NAME key and casts it to the concrete class; the public methods go through these
 * properties to fetch one row by id, the list of rows or the whole table. Nothing is cached here,
 * so a call sees what the table holds at that moment. The tables are filled one by one, so callers
 * should wait until LoadAllData has called back.
 */
namespace Quellmark.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// The cast holds only while the initializer of m_TxtDic puts this same class under this key; a
    /// mismatch still compiles, and throws InvalidCastException at the first lookup.
    /// </summary>
    private TowerDataBase Towers => (TowerDataBase)m_TxtDic[ETXT_NAME.TowerConfig];
    private StageDataBase Stages => (StageDataBase)m_TxtDic[ETXT_NAME.StageConfig];
    private MonsterDataBase Monsters => (MonsterDataBase)m_TxtDic[ETXT_NAME.MonsterConfig];
    private BuffDataBase Buffs => (BuffDataBase)m_TxtDic[ETXT_NAME.BuffConfig];
    private LanguageDataBase Texts => (LanguageDataBase)m_TxtDic[ETXT_NAME.LanguageConfig];
    private HeroDataBase Heroes => (HeroDataBase)m_TxtDic[ETXT_NAME.HeroConfig];
    private LevelDataBase Levels => (LevelDataBase)m_TxtDic[ETXT_NAME.LevelConfig];
    private ItemDataBase Items => (ItemDataBase)m_TxtDic[ETXT_NAME.ItemConfig];
    private RandomAttDataBase RandomAtts => (RandomAttDataBase)m_TxtDic[ETXT_NAME.RandomAttConfig];
    private SkillDataBase Skills => (SkillDataBase)m_TxtDic[ETXT_NAME.SkillConfig];
    private BattleSkillDataBase BattleSkills => (BattleSkillDataBase)m_TxtDic[ETXT_NAME.BattleSkillConfig];
    private SceneDataBase Scenes => (SceneDataBase)m_TxtDic[ETXT_NAME.SceneConfig];
    private ShilianDataBase Trials => (ShilianDataBase)m_TxtDic[ETXT_NAME.ShiLianConfig];

    public TowerConfig? GetTowerConfig(int iID) => Towers.GetData(iID);

    public List<TowerConfig> GetTowerList() => Towers.GetData().Rows;

    public StageConfig? GetStageConfig(int iID) => Stages.GetData(iID);

    public List<StageConfig> GetStageList() => Stages.GetData().Rows;

    public MonsterConfig? GetMonsterConfig(int iID) => Monsters.GetData(iID);

    public BuffConfig? GetBuffData(int iID) => Buffs.GetData(iID);

    public LanguageConfig? GetLanguageConfig(int iID) => Texts.GetData(iID);

    public LanguageConfigTable GetLanguageTable() => Texts.GetData();

    public HeroConfig? GetHeroData(int iID) => Heroes.GetData(iID);

    public List<HeroConfig> GetHeroList() => Heroes.GetData().Rows;

    /// <summary>
    /// HeroData.GetMaxExp relies on null for a level that has no row, and then takes 99999 as the
    /// experience needed.
    /// </summary>
    public LevelConfig? GetLevelConfig(int iID) => Levels.GetData(iID);

    public ItemConfig? GetItemConfig(int iID) => Items.GetData(iID);

    public ItemConfigTable GetItemTable() => Items.GetData();

    public RandomAttConfigTable GetRandomAttTable() => RandomAtts.GetData();

    public SkillConfig? GetSkillConfig(int iID) => Skills.GetData(iID);

    public SkillConfigTable GetSkillConfigTable() => Skills.GetData();

    public BattleSkillConfig? GetBattleSkillConfig(int iID) => BattleSkills.GetData(iID);

    public BattleSkillConfigTable GetBattleSkillConfigTable() => BattleSkills.GetData();

    public SceneConfig? GetSceneConfig(int iID) => Scenes.GetData(iID);

    public SceneConfigTable GetSceneConfigTable() => Scenes.GetData();

    public ShiLianConfig? GetShiLianConfig(int iID) => Trials.GetData(iID);
}
