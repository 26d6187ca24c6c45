namespace Quellmark.Game.Data;

/// <summary>All that was asked for has loaded.</summary>
public delegate void ResourceLoadFinish(object? param);
