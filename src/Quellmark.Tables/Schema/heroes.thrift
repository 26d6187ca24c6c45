// The tables of the hero-and-item layer, which are loaded with the others.

namespace netstd Quellmark.Tables

// A hero of the hero-and-item layer.
struct HeroConfig {
  1: required i32 id
  2: optional string name
  3: required string model  // a whole resource name
  4: optional i32 quality
  5: optional list<i32> att_value  // points of hit points, attack and defence
  6: optional string icon
  7: optional string desc
  8: optional list<i32> skill_list  // five slots; 0 is an empty one
  9: optional i32 type  // index into Language.profession
  10: optional i32 team_skill
  11: optional list<i32> level_att
  12: optional string bgcolor
  13: optional i32 namelid
  14: optional i32 profession  // the left arm holds a weapon with 3 and a shield with 4
  15: required string w1_str  // sprite in the right arm
  16: required string w2_str  // sprite in the left arm, or empty
  17: optional i32 nameid
  18: optional i32 normal_skill
  19: optional i32 brare
  20: optional i32 movie_dis  // movement distance
  21: optional i32 suipian_id
  22: optional i32 leftweapon_id
  23: optional i32 fashicolor  // colour of mage attacks: purple, white, blue, normal, green, worm
}

struct HeroConfigTable {
  1: required list<HeroConfig> Data
}

// The experience that a hero needs at a level.
struct LevelConfig {
  1: required i32 id
  2: optional i32 exp
  3: optional i32 killnum
}

struct LevelConfigTable {
  1: required list<LevelConfig> Data
}

// A kind of item.
struct ItemConfig {
  1: optional i32 id
  2: optional string name
  3: optional string icon
  4: optional string desc
  5: optional i32 type  // an EItemType; 3, 4 and 5 are cards
  7: optional i32 quality  // 1 to 4
  10: optional list<i32> att_type  // EAttID entries, parallel to att_value
  11: optional list<i32> att_value
  12: optional i32 namelid
  13: optional string changeres  // sprite that a hero holds while it is equipped
  14: optional i32 changepos
  15: optional list<i32> professionlimit
  16: optional i32 buffid
  21: optional i32 subtype
  22: optional i32 nameid
  23: optional i32 descid
  24: optional i32 skill_id
  25: optional list<i32> upuse_ids
  26: optional list<i32> upuse_nums
  27: optional i32 value1
  28: optional i32 sellgold
}

struct ItemConfigTable {
  1: required list<ItemConfig> Data
}

// An extra attribute that a new weapon may draw.
struct RandomAttConfig {
  1: optional i32 id
  2: optional i32 type  // 2 for weapon subtypes 2, 7 and 10; 1 for the others
  3: optional i32 rate  // weight in the draw
  4: optional i32 att_type  // an EAttID
  5: optional i32 att_value_min
  6: optional i32 att_value_max
  7: optional i32 quality
}

struct RandomAttConfigTable {
  1: required list<RandomAttConfig> Data
}

// A skill of a hero or monster unit.
struct SkillConfig {
  1: required i32 id
  3: optional string name
  4: optional string describe
  5: optional string icon
  9: optional i32 cast_type  // an ECastType
  10: optional i32 cast_target_type  // an ETargetType
  19: optional list<i32> skill_type  // ESkillType entries, parallel to the three lists of values
  20: optional list<i32> skill_target_list
  22: optional list<i32> skill_value1
  23: optional list<i32> skill_value2
  24: optional list<i32> skill_value3
  31: optional i32 hit_must
  32: optional i32 crit_must
  37: optional list<i32> skill_target_pct
  38: optional i32 namelid
  39: optional i32 describelid
  42: optional string aniname
  43: optional i32 target_type
  44: optional i32 level_add
  45: optional list<i32> upuse_ids
  46: optional list<i32> upuse_nums
  47: optional i32 choice_range  // attack distance
  48: optional i32 attack_range  // above 0 a skill for one enemy hits them all
  49: optional i32 range_type
}

struct SkillConfigTable {
  1: required list<SkillConfig> Data
}

// A modifier that the player picks for one run.
struct BattleSkillConfig {
  1: optional i32 id
  2: optional string name
  3: optional string desc  // "%s" or "{0}", and "{1}", stand for the values at the level shown
  4: optional string icon
  5: optional i32 type  // an EBattleSkillType
  6: optional i32 quality
  7: optional list<i32> att_type
  8: optional list<i32> att_value
  9: optional i32 pct
  10: optional i32 maxnum  // highest level; 0 for no limit
  11: optional i32 opennum
  12: optional i32 buffid
  13: optional i32 openstage  // first map that offers it
  16: optional i32 show_type  // offer pool: 1, 3 or 10
  17: optional i32 nameid
  18: optional i32 descid
  19: optional i32 limitstage  // the only map that offers it; 0 for any
}

struct BattleSkillConfigTable {
  1: required list<BattleSkillConfig> Data
}

// A dungeon and its monsters.
struct SceneConfig {
  1: optional i32 id
  2: optional string name
  3: optional i32 type
  4: optional i32 bossid
  5: optional list<i32> monster_pro_id
  6: optional list<i32> monster_back_id
  7: optional list<i32> monster_elite_id
  8: optional i32 stagenum
  9: optional i32 bossid2
  10: optional i32 nameid
}

struct SceneConfigTable {
  1: required list<SceneConfig> Data
}

// A trial (shilian).
struct ShiLianConfig {
  1: required i32 id
  2: optional i32 hero_num
  3: optional i32 hero_level_min
  4: optional i32 hero_level_max
  5: optional i32 equip_num_min
  6: optional i32 equip_num_max
  7: optional i32 equip_level_min
  8: optional i32 equip_level_max
  9: optional i32 hero_star_min
  10: optional i32 hero_star_max
  11: optional i32 train_min
  12: optional i32 train_max
  13: optional i32 equip_quality_min
  14: optional i32 equip_quality_max
  15: optional i32 enemy_level
  16: optional list<i32> enemy_id
  17: optional i32 book_num
}

struct ShiLianConfigTable {
  1: required list<ShiLianConfig> Data
}
