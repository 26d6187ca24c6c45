using Communication;
using Thrift.Protocol;

namespace Quellmark.Tables;

/// <summary>Owns a list of rows and finds them by id.</summary>
public abstract class DataBase<TTable, TRow> : AbstractDataBase
    where TTable : Table<TRow>, TBase, new()
    where TRow : class, IRow
{
    private TTable? m_Data;

    public override void ParseData(byte[]? bytes)
    {
        m_Data = new TTable();
        ThriftSerialize.DeSerialize(m_Data, bytes);
    }

    /// <summary>The table; an empty one before the first parse.</summary>
    public TTable GetData() => m_Data ?? new TTable();

    /// <summary>The first row with that id, or null.</summary>
    public TRow? GetData(int iID)
    {
        foreach (var row in GetData().Rows)
        {
            if (row.Id == iID)
                return row;
        }
        return null;
    }
}
