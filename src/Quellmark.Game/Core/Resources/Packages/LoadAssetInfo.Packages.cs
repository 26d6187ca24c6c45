namespace Quellmark.Game.Core;

public sealed partial class LoadAssetInfo
{
    private (int Id, LoadAssetCallback Holder)? packageRequest;

    /// <summary>Whether it comes from a package.</summary>
    public bool BundleRes { get; set; }

    /// <summary>The reading of its package's file.</summary>
    public Transfer? www { get; set; }

    /// <inheritdoc cref="AddCallbackParam(LoadResourceCallback?)"/>
    public int AddCallbackParam(LoadAssetCallback? holder)
    {
        // All who asked earlier have let go, and must not be served in this request's place.
        if (RefCount == 0)
            packageRequest = null;
        AddRef();
        var id = MakeID();
        if (holder is not null)
            packageRequest ??= (id, holder);
        return id;
    }

    /// <summary>Takes the place of the built-in resource of its name, which was loaded while the file was read.</summary>
    internal void TakeOver(LoadAssetInfo builtIn)
    {
        (resObject, resourceRequest) = (builtIn.resObject, builtIn.resourceRequest);
        for (var i = 0; i < builtIn.RefCount; i++)
            AddRef();
        if (RefCount > 0)
            Reset();
    }

    private void HandlePackageProgress()
    {
        if (packageRequest is var (id, holder))
            holder.HandleProgress(AssetType, Name, www?.Progress ?? 1, id);
    }

    private void HandlePackageFinish()
    {
        if (packageRequest is not var (id, holder))
            return;
        packageRequest = null;
        holder.HandleFinish(AssetType, Name, www, id);
    }
}
