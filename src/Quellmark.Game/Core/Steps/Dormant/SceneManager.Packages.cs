/*
 * Asks the resource cache for a scene and hands it to the stage when it arrives. RequestPackage
 * files the request under the cache's id, by which both callbacks and ReleaseScene find it again.
 */
namespace Quellmark.Game.Core;

// Scenes that come through the resource cache, as downloaded ones would.
public sealed partial class SceneManager
{
    public void LoadSceneCallBack(int nResId, object? param)
    {
        // A request that was released before its scene arrived has no entry left, so the late
        // answer is dropped.
        if (GetSceneInfo(nResId) is not { } info)
            return;

        info.scene = ResourceManager.Instance.GetResource(info.name) as Template;
        if (info.scene is null)
        {
            Log.Error(info.name + ": Load scene resource failed!");
            return;
        }
        Stage.LoadScene(info.scene);
        info.callback?.Invoke();
    }

    public void LoadSceneProgressCallBack(int nResId, object? param, float progress) =>
        GetSceneInfo(nResId)?.progresscallback?.Invoke(progress);

    private int RequestPackage(SceneInfo info)
    {
        var id = ResourceManager.Instance.CreateResource(info.name, LoadSceneCallBack, null, LoadSceneProgressCallBack);
        m_SceneInfo[id] = info with { };
        return id;
    }
}
