include "skill_base.thrift"

namespace netstd Common.Config.Table

struct SkillBaseConfigTable {
  1: optional map<i32, skill_base.SkillBaseConfig> skillBaseConfigMap
}
