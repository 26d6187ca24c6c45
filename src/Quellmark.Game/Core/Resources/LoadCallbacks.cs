namespace Quellmark.Game.Core;

/// <summary>A resource has arrived. The id and the parameter are those of the earliest request that waited for it.</summary>
public delegate void AssetLoadFinish(int resid, object? param);

/// <summary>How far a resource has loaded, from 0 to 1.</summary>
public delegate void AssetLoadProgress(int resid, object? param, float progress);

/// <summary>The loader hands a built-in resource to the cache.</summary>
public delegate void LoadLocalResourceCallback(EAssetType type, string name, object? obj, int resid, object? param);

/// <summary>The loader tells the cache how far a resource has loaded.</summary>
public delegate void LoadLocalProgress(EAssetType type, string name, float progress, int resid, object? param);
