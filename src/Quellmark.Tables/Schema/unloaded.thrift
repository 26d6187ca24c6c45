// The tables that have no rows and that nothing loads.

namespace netstd Quellmark.Tables

// The two halves of a name in each language.
struct NameConfig {
  1: optional i32 id
  2: optional string name1_en
  3: optional string name2_en
  4: optional string name1_zh
  5: optional string name2_zh
  6: optional string name1_hk
  7: optional string name2_hk
}

struct NameConfigTable {
  1: required list<NameConfig> Data
}

// What a drop may hold.
struct LootConfig {
  1: optional i32 id
  2: optional i32 loot_type
  3: optional list<i32> rate
  4: optional list<i32> reward_type
  5: optional list<i32> value1
  6: optional list<i32> value2
  7: optional list<i32> max_value1
  8: optional list<i32> count
  9: optional list<i32> show
}

struct LootConfigTable {
  1: required list<LootConfig> Data
}

// A map and what it holds.
struct MapConfig {
  1: required i32 id
  2: optional string name
  3: optional string res_loc
  4: optional list<i32> monster_id
  5: optional list<i32> item1_id
  6: optional list<i32> item2_id
  7: optional i32 width
  8: optional i32 height
}

struct MapConfigTable {
  1: required list<MapConfig> Data
}

// A set of weapons and its bonuses.
struct WeaponSuitConfig {
  1: optional i32 id
  2: optional i32 nameid
  3: optional i32 decid
  4: optional list<i32> weapon_id
  5: optional list<i32> need_num
  7: optional list<i32> up_type
  8: optional list<i32> up_value
  9: optional list<i32> up_value_pct
}

struct WeaponSuitConfigTable {
  1: required list<WeaponSuitConfig> Data
}

// An achievement (chengjiu).
struct ChengjiuConfig {
  1: required i32 id
  2: optional string desc
  3: optional list<i32> neednum
  4: optional i32 desc_id
  5: optional string name
  6: optional list<i32> diamondnum
  7: optional string namelid
  8: optional string desclid
}

struct ChengjiuConfigTable {
  1: required list<ChengjiuConfig> Data
}

// A tunable number or list.
struct ConstConfig {
  1: required i32 id
  2: optional i32 value
  3: optional list<i32> values
}

struct ConstConfigTable {
  1: required list<ConstConfig> Data
}

// A crop and its harvest.
struct CropsConfig {
  1: optional i32 id
  2: optional string resfix
  3: optional i32 type
  4: optional i32 alltime
  5: optional list<i32> loot_id
  6: optional list<i32> loot_num
  7: optional list<i32> loot_pct
  8: optional i32 pct
}

struct CropsConfigTable {
  1: required list<CropsConfig> Data
}

// An animation and the frame of its effect.
struct ActionConfig {
  1: optional i32 id
  2: optional string resfix
  3: optional i32 type
  4: optional i32 frame
  5: optional i32 effect_frame
}

struct ActionConfigTable {
  1: required list<ActionConfig> Data
}

// A purchase.
struct PayConfig {
  1: required i32 id
  2: optional string name
  3: optional string desc
  4: optional string icon
  5: optional i32 price
  6: optional i32 type
  7: optional i32 diamond
  8: optional i32 first_diamond
  9: optional i32 voucher
  10: optional i32 sort
  11: optional string ios_product_id
  12: optional i32 exp
  13: optional i32 item_id
  14: optional i32 timestamp
  15: optional i32 discount_price
  16: optional string title_name
  17: optional i32 level
}

struct PayConfigTable {
  1: required list<PayConfig> Data
}

// A list of conditions.
struct LimitConfig {
  1: required i32 id
  2: optional list<i32> limit_id
  3: optional list<i32> target
  4: optional list<i32> op
  5: optional list<i32> param1
  6: optional list<i32> param2
  7: optional list<i32> param3
  8: optional list<i32> param4
  9: optional list<string> param5
}

struct LimitConfigTable {
  1: required list<LimitConfig> Data
}

// A list of operations.
struct FuncConfig {
  1: required i32 id
  2: optional list<i32> func_id
  3: optional list<i32> target
  4: optional list<i32> op
  5: optional list<i32> param1
  6: optional list<i32> param2
  7: optional list<i32> param3
  8: optional list<i32> param4
  9: optional list<string> param5
}

struct FuncConfigTable {
  1: required list<FuncConfig> Data
}
