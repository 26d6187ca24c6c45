using Common.Config;
using Common.Config.Table;
using Communication;

namespace Quellmark.Tables;

/// <summary>Owns the table of the older schema, whose rows are found by their key and not by their id.</summary>
public sealed class SkillBaseDataBase : AbstractDataBase
{
    private SkillBaseConfigTable? m_Data;

    public override void ParseData(byte[]? bytes)
    {
        m_Data = new SkillBaseConfigTable();
        ThriftSerialize.DeSerialize(m_Data, bytes);
    }

    public SkillBaseConfigTable GetData() => m_Data ?? new SkillBaseConfigTable();

    public SkillBaseConfig? GetData(int nID) => m_Data?.SkillBaseConfigMap?.GetValueOrDefault(nID);
}
