namespace Quellmark.Tables;

/// <summary>The owner of one table.</summary>
public abstract class AbstractDataBase
{
    /// <summary>Replaces the table. Malformed bytes throw, and leave the rows that came before the fault.</summary>
    public abstract void ParseData(byte[]? bytes);
}
