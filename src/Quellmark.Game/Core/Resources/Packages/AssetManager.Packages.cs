namespace Quellmark.Game.Core;

// Loading from downloaded packages, which the running game never starts.
public sealed partial class AssetManager
{
    /// <summary>It is shown while the others are fetched, so it always comes with the game.</summary>
    private const string LoadingPanel = "LoadingUI_uipkg";

    /// <summary>Requests a package, whose file is read in the background. A table's file is its plain bytes.</summary>
    public AssetLoadRet? LoadLocalAsset(
        EAssetType eType,
        string? strAssetName,
        LoadLocalAssetCallback? loadCallBack,
        LoadLocalProgress? loadProgress,
        object? callBackParam
    )
    {
        if (string.IsNullOrEmpty(strAssetName))
        {
            Log.Error("LoadlocalAsset failed asset name is null");
            return null;
        }

        if (GetLocalAssetFinsishInfo(strAssetName) is { } info)
        {
            info.Reset();
            m_listLoadFinishCallback.Add(strAssetName);
        }
        else
        {
            info = GetLocalAssetLoadingInfo(strAssetName) ?? StartReading(eType, strAssetName);
            info.LoadStatus = ELoadStatus.Start;
        }
        var id = info.AddCallbackParam(new LoadAssetCallback(loadCallBack, loadProgress, callBackParam));
        return new AssetLoadRet(id, strAssetName);
    }

    private static string PackageAddress(EAssetType type, string name)
    {
        var file = GlobalFunction.GetAssetDocumentPath(type) + name + GlobalFunction.GetResourceSuffix(type);
        var downloaded = FilePath.GetDataFilePath(file);
        var fallsBack = type is EAssetType.Lua or EAssetType.Txt && !FileUtils.FileExists(downloaded);
        if (!fallsBack && name != LoadingPanel)
            return Transfer.FilePrefix + downloaded;

        var shipped = FilePath.GetDataFilePath(file, isReadStreamingAssets: true);
        Log.Message("LoadFromStreaming  strPath=" + shipped);
        return shipped;
    }

    private LoadAssetInfo StartReading(EAssetType type, string name) =>
        m_mapLocalAssetLoading[name] = new LoadAssetInfo
        {
            Name = name,
            AssetType = type,
            BundleRes = true,
            www = Transfer.ReadFile(PackageAddress(type, name)),
        };

    /// <summary>Completes at most one package.</summary>
    private void UpdateLoadAsset()
    {
        if (m_mapLocalAssetLoading.Count == 0)
            return;

        foreach (var info in m_mapLocalAssetLoading.Values.ToArray())
        {
            // Asked first, so that the last progress which the caller hears is 1.
            var isDone = info.www?.IsDone;
            if (isDone is not null)
                info.HandleProgress();
            if (isDone == false)
                continue;

            m_mapLocalAssetLoading.Remove(info.Name);
            if (info.www is not { } www)
                Log.Error("Update LoadAssetInfo is null name is " + info.Name);
            else if (www.Error is { } error)
                Log.Error("load asset error name is " + info.Name + "  error : " + error);
            else
                Arrive(info, www);
            return;
        }
    }

    private void Arrive(LoadAssetInfo info, Transfer www)
    {
        info.resObject =
            info.AssetType == EAssetType.Txt ? new DataAsset(info.Name, www.Bytes) : www.Package?.Load(info.Name);

        // The record is settled before its callback runs, which may release it or ask for it again.
        var isWanted = info.LoadStatus != ELoadStatus.Delete;
        if (isWanted)
            info.Reset();
        if (GetLocalAssetFinsishInfo(info.Name) is { } builtIn)
            info.TakeOver(builtIn);
        m_mapLocalAssetLoadFinish[info.Name] = info;
        if (isWanted)
            info.HandleFinish();
    }
}
