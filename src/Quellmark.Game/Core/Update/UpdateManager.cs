namespace Quellmark.Game.Core;

/// <summary>Unpacks the resources into the data folder, and keeps them in step with an update server.</summary>
public sealed partial class UpdateManager : Singleton<UpdateManager>
{
    private const float ShortPause = 0.5f;
    private const float LongPause = 1;
    private const string ListName = GlobalVariable.Resource_AssetBundle_Info_Name;

    private static readonly string[] Preloaded =
    [
        "BlairMdITC_num_fontpkg",
        "bbbbb_atlaspkg",
        "aaaaa_atlaspkg",
        "Chinese_fontpkg",
        "SystemUseRender_texpkg",
    ];

    private string UpdateResUrl = "";
    private bool reUnzip;
    private bool bPreLoad;

    private static string DataFolder => FilePath.GetDataFilePath("");

    private static string ListPath => FilePath.GetDataFilePath(ListName);

    /// <param name="url">The update server's base address.</param>
    public void CheckResource(string url)
    {
        UpdateResUrl = url;
        TimerManager.Instance.Once(ShortPause, CheckResourceUnZip);
    }

    public void CheckClientAndRes()
    {
        if (!string.IsNullOrEmpty(UpdateResUrl))
            NewCheckClientAndRes();
    }

    /// <summary>Unpacks the resource archive, at most once in a process.</summary>
    /// <param name="isStringAssets">Whether to take the archive that ships with the game, not the data folder's.</param>
    public void UnZipResource(bool isStringAssets)
    {
        if (reUnzip)
            return;

        reUnzip = true;
        var archive = FilePath.GetDataFilePath(DownLoadHelper.ResourceArchive, isStringAssets);
        DownLoadHelper.GetInstance().StartUnZip(archive, DataFolder, Unpacked, sendLoadingEvent, false);

        void Unpacked(bool succeeded)
        {
            if (!succeeded)
                return;
            CheckResourceUnZip();
            FileUtils.DeleteFile(FilePath.GetDataFilePath(DownLoadHelper.ResourceArchive));
        }
    }

    /// <summary>Nothing follows a finished check.</summary>
    public void ResourceCheckOK() { }

    /// <summary>There are no scripts to reload.</summary>
    public void luaReloadBack() { }

    private static void sendLoadingEvent(string text, float fraction) { }

    private static void LogFailure(string url) =>
        Log.Error("CheckAssetBundleResourceFromServer   server data error " + url);

    /// <summary>The version step. It sends no request, so <see cref="CheckBack"/> is never reached from here.</summary>
    private static void NewCheckClientAndRes()
    {
        _ = UpdataDataManger.Instance;
        Log.Error("backInfo");
    }

    private void CheckResourceUnZip()
    {
        if (FileUtils.FileExists(ListPath))
        {
            preLoadResource();
            TimerManager.Instance.Once(LongPause, CheckClientAndRes);
        }
        else
        {
            FileUtils.ensureFolder(DataFolder);
            DownLoadHelper.GetInstance().DoAndroidPreDeCompression();
        }
    }

    private void preLoadResource()
    {
        if (bPreLoad)
            return;

        bPreLoad = true;
        foreach (var name in ResourceManager.isUseBundle ? Preloaded : [])
            ResourceManager.Instance.CreateResource(name);
        DependResourceManager.Instance.InitDependInfo();
    }
}
