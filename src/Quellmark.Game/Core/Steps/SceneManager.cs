namespace Quellmark.Game.Core;

/// <summary>Loads scenes by name for the logic steps.</summary>
public sealed partial class SceneManager : Singleton<SceneManager>
{
    /// <summary>The id of every request for a built-in scene, which holds nothing to release.</summary>
    public const int BuiltIn = -1;

    private readonly Dictionary<int, SceneInfo> m_SceneInfo = [];

    public int CreateScene(SceneInfo info)
    {
        if (!GlobalVariable.isResourcePath)
            return RequestPackage(info);

        AppMain.Singleton.LoadLevelAsync(info.name);
        info.progresscallback?.Invoke(1);
        info.callback?.Invoke();
        return BuiltIn;
    }

    public void ReleaseScene(int id)
    {
        if (m_SceneInfo.Remove(id, out var info))
            ResourceManager.Instance.ReleaseResource(info.name);
    }

    public SceneInfo? GetSceneInfo(int id) => m_SceneInfo.GetValueOrDefault(id);

    /// <summary>Always null: the stage keeps no record of the scene that it shows.</summary>
    public SceneInfo? GetActiveScene() => null;
}
