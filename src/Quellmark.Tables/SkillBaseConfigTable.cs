using Quellmark.Tables;

namespace Common.Config.Table;

/// <summary>The skills of the older schema, by key.</summary>
public partial class SkillBaseConfigTable : ThriftStruct
{
    public override string ToString() => $"SkillBaseConfigTable(SkillBaseConfigMap: {SkillBaseConfigMap})";
}
