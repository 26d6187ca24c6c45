/*
 * Binds each configuration table to its row type, so that the generic bases supply all the parsing
 * and searching. Classes on DataBase find a row by walking the list on every GetData(int) call.
 * Those on MappedDataBase inherit that search too, and also build a dictionary in each ParseData.
 * ParseData has to run first: until then a search by id gives null, and GetData() gives a new
 * empty table.
 */
namespace Quellmark.Tables;

// The lookup of each table. They differ in nothing but their types, so they stand together.

public sealed class ItemDataBase : DataBase<ItemConfigTable, ItemConfig>;

public sealed class SkillDataBase : DataBase<SkillConfigTable, SkillConfig>;

public sealed class BuffDataBase : DataBase<BuffConfigTable, BuffConfig>;

public sealed class LevelDataBase : DataBase<LevelConfigTable, LevelConfig>;

public sealed class LanguageDataBase : DataBase<LanguageConfigTable, LanguageConfig>;

public sealed class SceneDataBase : DataBase<SceneConfigTable, SceneConfig>;

public sealed class BattleSkillDataBase : DataBase<BattleSkillConfigTable, BattleSkillConfig>;

public sealed class ShilianDataBase : DataBase<ShiLianConfigTable, ShiLianConfig>;

public sealed class StageDataBase : DataBase<StageConfigTable, StageConfig>;

public sealed class RandomAttDataBase : DataBase<RandomAttConfigTable, RandomAttConfig>;

public sealed class TowerDataBase : DataBase<TowerConfigTable, TowerConfig>;

public sealed class NameDataBase : DataBase<NameConfigTable, NameConfig>;

public sealed class MapDataBase : DataBase<MapConfigTable, MapConfig>;

public sealed class WeaponSuitDataBase : DataBase<WeaponSuitConfigTable, WeaponSuitConfig>;

public sealed class ConstDataBase : DataBase<ConstConfigTable, ConstConfig>;

public sealed class PayDataBase : DataBase<PayConfigTable, PayConfig>;

public sealed class LimitDataBase : DataBase<LimitConfigTable, LimitConfig>;

/// <summary>
/// GetDataMap is null before the first parse; after one, it agrees with GetData(int) on a repeated
/// id.
/// </summary>
public sealed class HeroDataBase : MappedDataBase<HeroConfigTable, HeroConfig>;

public sealed class MonsterDataBase : MappedDataBase<MonsterConfigTable, MonsterConfig>;

public sealed class ChengjiuDataBase : MappedDataBase<ChengjiuConfigTable, ChengjiuConfig>;
