namespace netstd Common.Config

// A skill in the older schema, whose table is a map.
struct SkillBaseConfig {
  10: optional i32 id
  20: optional i32 nameMessageId
  30: optional i32 heroId
  50: optional i32 descMessageId
  60: optional string skillIcon
  70: optional string animation
  80: optional i8 priority
  90: optional i8 skillType
  91: optional i8 useType
  100: optional i32 atkRange
  110: optional i8 skillFlag
  120: optional i8 castType
  170: optional i8 effectType
  180: optional bool moveCancel
  190: optional bool vertigoCancel
  200: optional bool silentCancel
  210: optional bool sheepCancel
  220: optional i8 attackAim
}
