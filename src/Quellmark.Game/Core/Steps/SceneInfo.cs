namespace Quellmark.Game.Core;

/// <summary>A scene has been loaded.</summary>
public delegate void SceneLoadFinish();

/// <summary>How far a scene has loaded, from 0 to 1.</summary>
public delegate void ObjectLoadProgress(float progress);

/// <summary>One request for a scene.</summary>
public sealed record SceneInfo(
    string name = "",
    SceneLoadFinish? callback = null,
    ObjectLoadProgress? progresscallback = null
)
{
    /// <summary>The scene once it has come through the resource cache; never set for a built-in one.</summary>
    public Template? scene { get; set; }
}
