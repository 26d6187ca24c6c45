namespace Quellmark.Game.Core;

// Ways round the delivery step and the keep time, which nothing uses.
public sealed partial class AssetManager
{
    /// <summary>Adds a reference to a resource that is already loaded and hands it over at once.</summary>
    public AssetLoadRet LoadResourceSynchro(
        string name,
        LoadLocalResourceCallback? loadCallBack,
        LoadLocalAssetCallback? assetloadCallBack = null
    )
    {
        if (GetLocalAssetFinsishInfo(name) is not { } info)
            return new AssetLoadRet();

        // Without the reset it would be unloaded under its new user.
        info.Reset();
        info.AddRef();
        if (info.BundleRes && assetloadCallBack is not null)
            assetloadCallBack(info.AssetType, name, info.www, 1, null);
        else
            loadCallBack?.Invoke(info.AssetType, name, info.resObject, 1, null);
        return new AssetLoadRet(name: name);
    }

    /// <summary>Drops one reference and the request of that id; true when no reference is left.</summary>
    public bool DeleteAsset(string sResName, int nId)
    {
        if (FindInfo(sResName) is { } info)
            return info.Delete(nId) == 0;
        Log.Error("Delete not exist asset : " + sResName);
        return true;
    }

    /// <summary>Unloads a resource without references now.</summary>
    public void ForceRemoveResource(string name)
    {
        if (GetLocalAssetFinsishInfo(name) is { LoadStatus: ELoadStatus.Delete } info)
            Unload(info);
    }
}
