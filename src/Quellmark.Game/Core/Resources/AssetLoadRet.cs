namespace Quellmark.Game.Core;

/// <summary>The loader's ticket for one request.</summary>
public sealed record AssetLoadRet(int id = 0, string? name = null)
{
    public ELoadStatus status { get; init; }
}
