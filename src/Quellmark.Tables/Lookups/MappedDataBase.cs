using Thrift.Protocol;

namespace Quellmark.Tables;

/// <summary>A lookup that also offers its rows as a map, in which the first row of an id wins.</summary>
public abstract class MappedDataBase<TTable, TRow> : DataBase<TTable, TRow>
    where TTable : Table<TRow>, TBase, new()
    where TRow : class, IRow
{
    private Dictionary<int, TRow>? m_DataEx;

    public override void ParseData(byte[]? bytes)
    {
        base.ParseData(bytes);
        m_DataEx = [];
        foreach (var row in GetDataList())
            m_DataEx.TryAdd(row.Id, row);
    }

    public List<TRow> GetDataList() => GetData().Rows;

    /// <summary>Null until a parse has succeeded.</summary>
    public Dictionary<int, TRow>? GetDataMap() => m_DataEx;
}
