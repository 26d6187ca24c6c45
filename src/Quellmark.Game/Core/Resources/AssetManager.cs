/*
 * Keeps LoadAssetInfo records by name, loaded ones in one map and those whose package is still
 * being read in another. LoadLocalResource loads or reuses a record, adds a reference and queues
 * the name, while the callback waits on the record. Update, run by MainGame, then serves the
 * queue, completes a package and looks for idle records. Dropping the last reference only marks a
 * record, so a request that comes before the unloading revives it without a new load.
 */
namespace Quellmark.Game.Core;

/// <summary>The loader under the cache: it loads at once, delivers at its next step, and unloads long after use.</summary>
public sealed partial class AssetManager : Singleton<AssetManager>
{
    private const float UnloadCheckSeconds = 2;

    private readonly Dictionary<string, LoadAssetInfo> m_mapLocalAssetLoadFinish = [];
    private readonly Dictionary<string, LoadAssetInfo> m_mapLocalAssetLoading = [];
    private readonly List<string> m_listLoadFinishCallback = [];
    private float UpdateTime;

    /// <summary>Requests a built-in resource; null, with an error in the log, when there is none.</summary>
    public AssetLoadRet? LoadLocalResource(
        EAssetType eType,
        string? strAssetName,
        LoadLocalResourceCallback? loadCallBack,
        LoadLocalProgress? loadProgress,
        object? callBackParam
    )
    {
        if (string.IsNullOrEmpty(strAssetName))
        {
            Log.Error("LoadLocalResource failed asset name is null");
            return null;
        }
        // Records are keyed by name alone, so a name that is already loaded keeps its first type,
        // whatever type is asked for now.
        if ((GetLocalAssetFinsishInfo(strAssetName) ?? Load(eType, strAssetName)) is not { } info)
            return null;

        // The record may be marked for unloading; unless the mark is cleared, UpdateNullRefAsset
        // could unload it under its new holder.
        info.Reset();
        m_listLoadFinishCallback.Add(strAssetName);
        var id = info.AddCallbackParam(new LoadResourceCallback(loadCallBack, loadProgress, callBackParam));
        return new AssetLoadRet(id, strAssetName);
    }

    /// <summary>Drops one reference; true when none is left.</summary>
    public bool DeleteAsset(string sResName) => (FindInfo(sResName)?.Delete() ?? 0) == 0;

    public void Update()
    {
        DeliverDue();
        UpdateLoadAsset();
        UpdateNullRefAsset();
    }

    public LoadAssetInfo? GetLocalAssetFinsishInfo(string? name) =>
        m_mapLocalAssetLoadFinish.GetValueOrDefault(name ?? "");

    public LoadAssetInfo? GetLocalAssetLoadingInfo(string? name) =>
        m_mapLocalAssetLoading.GetValueOrDefault(name ?? "");

    private LoadAssetInfo? FindInfo(string name) => GetLocalAssetFinsishInfo(name) ?? GetLocalAssetLoadingInfo(name);

    private LoadAssetInfo? Load(EAssetType type, string name)
    {
        var path = AssetKind.Of(type).BuiltInPath(name);
        if (Assets.Load(path) is not { } resource)
        {
            Log.Error(path + ": Load resource error!!!");
            return null;
        }
        return m_mapLocalAssetLoadFinish[name] = new LoadAssetInfo
        {
            Name = name,
            AssetType = type,
            resObject = resource,
        };
    }

    private void DeliverDue()
    {
        // What a callback requests is delivered in this same step.
        for (var i = 0; i < m_listLoadFinishCallback.Count; i++)
        {
            var info = GetLocalAssetFinsishInfo(m_listLoadFinishCallback[i]);
            // Progress goes first because HandleFinish lets go of the request. A name queued twice
            // is normally served at its first entry, and the second finds no request.
            info?.HandleProgress();
            info?.HandleFinish();
        }
        m_listLoadFinishCallback.Clear();
    }

    private void UpdateNullRefAsset()
    {
        if (m_mapLocalAssetLoadFinish.Count == 0)
            return;

        UpdateTime += Clock.Delta;
        // With frames of 0.5 seconds the sum is 2 after four of them, which is not enough; the
        // fifth starts the check.
        if (UpdateTime <= UnloadCheckSeconds)
            return;

        UpdateTime = 0;
        foreach (var info in m_mapLocalAssetLoadFinish.Values)
        {
            if (
                info.LoadStatus == ELoadStatus.Delete
                && Clock.Now - info.NullRefTime >= GlobalVariable.g_fAssetKeepTime
            )
            {
                Unload(info);
                // One record goes per check, so ten idle ones take ten checks, over 20 seconds in
                // all.
                return;
            }
        }
    }

    private void Unload(LoadAssetInfo info)
    {
        // Out of the map, the emptied record can't be found by a later request, which loads the
        // resource anew.
        m_mapLocalAssetLoadFinish.Remove(info.Name);
        info.UnloadAssetBundle();
    }
}
