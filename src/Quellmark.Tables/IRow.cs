using Thrift.Protocol;

namespace Quellmark.Tables;

/// <summary>A row of a table, found by its id.</summary>
public interface IRow : TBase
{
    int Id { get; }
}
