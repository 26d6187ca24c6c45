namespace Quellmark.Game.Core;

/// <summary>Keeps the table files in the data folder in step with an update server, one file after another.</summary>
public sealed class UpdataDataManger : Singleton<UpdataDataManger>
{
    private const string localres = "ResTxt/";
    private const string md5File = "md5_list.txt";

    /// <summary>A file's tag while it is being fetched, so that an interrupted fetch is repeated.</summary>
    private const string PlaceholderTag = "12121211";

    private string UpdateURL = "";
    private VersionList localVersionData = new();
    private VersionList updateVersionData = new();

    private static string ListPath => FilePath.GetDataFilePath(localres + md5File);

    /// <summary>Ends with an error in the log, as <see cref="GetServerfile"/> has no list to give.</summary>
    public void StartCheckDataUpdate(string URL)
    {
        UpdateURL = URL;
        FileUtils.ensureFolder(ListPath);
        var local = FileUtils.FileExists(ListPath) ? FileUtils.LoadStringFile(ListPath) : "";
        CheckUpdataFile(GetServerfile(UpdateURL + "/" + md5File), local);
    }

    /// <summary>Compares two version lists and fetches what has changed; without a local list, everything.</summary>
    public void CheckUpdataFile(string? serverdata, string? localdata)
    {
        if (string.IsNullOrEmpty(serverdata))
        {
            Log.Error(" httperror   url=" + UpdateURL);
            return;
        }

        localVersionData = VersionList.Parse(localdata);
        updateVersionData = string.IsNullOrEmpty(localdata)
            ? VersionList.Parse(serverdata, mostParts: 2)
            : VersionList.Parse(serverdata).Where(IsOfUse).NewerThan(localVersionData, localres);
        DownLoadData(updateVersionData);
    }

    /// <summary>Fetches nothing, and answers the empty text.</summary>
    public string GetServerfile(string url) => "";

    /// <summary>Nothing follows a finished update.</summary>
    public void UpdataDataOK() { }

    private static bool IsOfUse(string name) =>
        !name.Contains(".bytes") || DataManager.TXT_NAME_ARRAY.Contains(name.Split('.')[0]);

    private static void sendLoadingEvent(string text, float fraction) { }

    private void DownLoadData(VersionList pending)
    {
        if (pending.IsEmpty)
            return;

        var (name, tag) = pending.First;
        var (url, path) = (UpdateURL + "/" + name, FilePath.GetDataFilePath(localres + name));
        saveLocalVersion(name, PlaceholderTag);
        FileUtils.DeleteFile(path);
        DownLoadHelper.GetInstance().StartDownload(url, path, outFile: null, Fetched, sendLoadingEvent);

        void Fetched(bool succeeded)
        {
            if (!succeeded)
            {
                Log.Error("DownLoadData   error " + url);
                return;
            }

            saveLocalVersion(name, tag);
            pending.Remove(name);
            DownLoadData(pending);
        }
    }

    private void saveLocalVersion(string name, string tag)
    {
        localVersionData.Set(name, tag);
        FileUtils.SaveStringFile(ListPath, localVersionData.ToString());
    }
}
