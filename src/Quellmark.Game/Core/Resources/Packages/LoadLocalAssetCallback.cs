namespace Quellmark.Game.Core;

/// <summary>The loader hands over a package's file; none, when the name is already loaded from the built-in content.</summary>
public delegate void LoadLocalAssetCallback(EAssetType type, string name, Transfer? www, int resid, object? param);
