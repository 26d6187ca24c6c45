namespace Quellmark.Game.Core;

// The cache's side of downloaded packages, which the running game never loads.
public sealed partial class ResourceManager
{
    /// <summary>Resources with this in their name are spared when their kind is released.</summary>
    private const string KeptMark = "ui019";

    /// <summary>Given to <see cref="AssetManager.LoadLocalAsset"/>, it serves those who wait for the name here.</summary>
    public void LoadLocalAssetCallback(EAssetType type, string name, Transfer? www, int resid, object? param)
    {
        if (GetResource(type, name) is not { } record)
            return;

        if (type != EAssetType.Txt && www?.Package is { } package)
            record.m_AssetBundle = package;
        record.m_WWW = www;
        // Without a file the name is a built-in one, whose own delivery follows and brings the resource.
        if (www is not null)
            record.RunCallbacks(resid, param);
    }

    public Package? GetResourceBundle(string name) => Find(name)?.m_AssetBundle;

    public object? GetResourceFromBundle(string szResourceName)
    {
        if (Find(szResourceName) is not { } record)
            return null;
        if (record.m_WWW?.Package is { } package)
            return package.Load(GetBundleName(szResourceName));

        Log.Error("szResourceName : " + szResourceName + " create assetbundle faild");
        return null;
    }

    public Package? FindResourceBundle(EAssetType kind, string name) => GetResource(kind, name)?.m_WWW?.Package;

    public byte[]? FindResourceBytes(EAssetType kind, string name) => GetResource(kind, name)?.m_WWW?.Bytes;

    public string GetBundleName(string name) => name;

    public void ReleaseUselessResource() => ReleaseResourceType(EAssetType.Sound);

    /// <summary>Drops one reference of each resource of the kind, and leaves their records in the cache.</summary>
    public void ReleaseResourceType(EAssetType kind)
    {
        foreach (var name in (m_ResourceData.GetValueOrDefault(kind) ?? []).Keys)
        {
            if (!name.Contains(KeptMark))
                AssetManager.Instance.DeleteAsset(name);
        }
    }
}
