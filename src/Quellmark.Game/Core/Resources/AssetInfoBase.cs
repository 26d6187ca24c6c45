namespace Quellmark.Game.Core;

/// <summary>A loaded resource and the count of its references.</summary>
public abstract partial class AssetInfoBase
{
    private static int s_nIDs;

    public string Name { get; set; } = "";

    public ELoadStatus LoadStatus { get; set; } = ELoadStatus.Max;

    public EAssetType AssetType { get; set; } = EAssetType.Max;

    public object? resObject { get; set; }

    public int RefCount { get; private set; }

    /// <summary>The next load id: one for each request of the run, whatever its name.</summary>
    public static int MakeID() => ++s_nIDs;

    public void AddRef() => RefCount++;

    public void DelRef() => RefCount--;
}
