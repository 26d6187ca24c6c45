namespace Quellmark.Tables;

/// <summary>The base of the structs that are a list of rows.</summary>
public abstract class Table<TRow> : ThriftStruct
    where TRow : IRow
{
    /// <summary>The rows in the file's order; none while the table has no list.</summary>
    public abstract List<TRow> Rows { get; }
}
