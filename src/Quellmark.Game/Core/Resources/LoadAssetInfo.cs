namespace Quellmark.Game.Core;

/// <summary>The loader's record of one name. Of the requests since the last delivery it holds the first alone.</summary>
public sealed partial class LoadAssetInfo : AssetInfoBase
{
    private (int Id, LoadResourceCallback Holder)? resourceRequest;

    /// <summary>The scaled time at which the last reference went.</summary>
    public float NullRefTime { get; set; }

    /// <summary>Adds a reference and answers the request's id.</summary>
    public int AddCallbackParam(LoadResourceCallback? holder)
    {
        AddRef();
        var id = MakeID();
        if (holder is not null)
            resourceRequest ??= (id, holder);
        return id;
    }

    public void HandleProgress()
    {
        if (resourceRequest is var (id, holder))
            holder.HandleProgress(AssetType, Name, 1, id);
        HandlePackageProgress();
    }

    public void HandleFinish()
    {
        HandlePackageFinish();
        if (resourceRequest is not var (id, holder))
            return;

        // Let go first: a callback that releases the name and asks for it again needs a delivery of its own.
        resourceRequest = null;
        holder.HandleFinish(AssetType, Name, resObject, id);
    }

    public void Reset() => (LoadStatus, NullRefTime) = (ELoadStatus.Finish, 0);

    /// <summary>Drops a reference and answers how many are left.</summary>
    public int Delete()
    {
        DelRef();
        if (RefCount > 0)
            return RefCount;
        (LoadStatus, NullRefTime) = (ELoadStatus.Delete, Clock.Now);
        return 0;
    }

    /// <summary>Drops a reference, and with it the request of that id.</summary>
    public int Delete(int nID)
    {
        if (resourceRequest?.Id == nID)
            resourceRequest = null;
        if (packageRequest?.Id == nID)
            packageRequest = null;
        return Delete();
    }

    public void UnloadAssetBundle()
    {
        www?.Package?.Unload();
        (www, resObject) = (null, null);
        Assets.FreeUnused();
    }
}
