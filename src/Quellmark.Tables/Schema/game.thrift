// The tables that the running game reads. Run scripts/generate-tables after a change.

namespace netstd Quellmark.Tables

// A tower that the player can build.
struct TowerConfig {
  1: optional i32 id
  2: optional string name
  3: optional i32 type  // 0 blocks its tile, 1 trap, 2 bomb
  5: optional i32 skill_id  // overwritten with the id when a tower is built
  6: optional i32 cd
  7: optional i32 attack_base
  8: optional string desc
  9: optional i32 attack_level_add
  10: optional i32 gold  // price of the first one
  11: optional i32 attack_level_up_add
  12: optional i32 gold_level_add  // what each level adds to the price of an upgrade
  13: optional i32 gold_num_add  // what each one on the map adds to the price of the next
  14: optional string model
  15: optional i32 attack_dis
}

struct TowerConfigTable {
  1: required list<TowerConfig> Data
}

// A floor: its monsters, their hit points and their gold.
struct StageConfig {
  1: optional i32 id  // the floor
  2: optional string name
  3: optional i32 type
  4: optional i32 bossid
  5: optional list<i32> monster_id  // the first half of the wave, then the second half or 0
  6: optional list<i32> monster_num  // the first entry is the size of the wave
  7: optional string sound_res
  8: optional i32 hpadd  // hit points gained over the floor before
  9: optional i32 gold  // for each kill
}

struct StageConfigTable {
  1: required list<StageConfig> Data
}

// A kind of monster.
struct MonsterConfig {
  1: required i32 id
  2: optional string name
  3: required string model  // without "_modelpkg"
  5: optional list<i32> att_value
  6: optional string icon
  7: optional string desc
  8: optional list<i32> skill_list
  9: optional i32 type
  10: optional i32 model_type
  11: optional i32 model_scale
  12: optional i32 role_factor
  13: optional list<i32> att_factor
  18: optional string bfly  // exactly "1" for a flier
}

struct MonsterConfigTable {
  1: required list<MonsterConfig> Data
}

// A lasting effect on a unit.
struct BuffConfig {
  1: required i32 id
  2: optional string name
  3: optional string icon
  4: optional i32 priority
  5: optional i32 time  // above 0 the buff wears off, otherwise it stays
  6: optional i32 tick_time
  7: optional i32 buff_type  // an EBuffType
  8: optional string effect_res  // shown on the unit while the buff lasts
  9: optional list<i32> attribute_id
  10: optional list<i32> attribute
  11: optional list<i32> attribute_pct
  12: optional i32 target_rate
  13: optional i32 value1
  14: optional i32 value2
  15: optional string value3
  16: optional i32 bshow
  17: optional i32 ticktype
  18: optional i32 nameid
}

struct BuffConfigTable {
  1: required list<BuffConfig> Data
}

// A text in the three languages. Rows from 10000 up also translate the labels that read as their cn.
struct LanguageConfig {
  1: required i32 id
  2: optional string cn  // simplified Chinese
  3: optional string en
  4: optional string cn_hk  // traditional Chinese
}

struct LanguageConfigTable {
  1: required list<LanguageConfig> Data
}
