using System.Text.Json;

namespace Quellmark.Game.Core;

// Whole archives, by the version that the server names.
public sealed partial class UpdateManager
{
    // The answer's "ret". With any other value the check goes on.
    private const int RetStop = 2;
    private const int RetSuggested = 3;
    private const int RetNoVersion = 4;

    private int clientRet;
    private string serverUrl = "";

    /// <summary>Set until the first suggested update has been passed over.</summary>
    public static bool isShowSuggestUpdata { get; set; } = true;

    public int serverResVersion { get; set; }

    /// <summary>The version that this process has installed. It is not stored.</summary>
    public int clientResVersion { get; private set; }

    /// <summary>Takes the server's answer, a JSON object of "ret", "version" and "url". One without "ret" ends the check.</summary>
    public void CheckBack(string info)
    {
        Log.Error("checkBack info=" + info);
        var answer = ReadObject(info);
        if (Number(answer, "ret") is not { } ret)
            return;

        clientRet = ret;
        if (Number(answer, "version") is { } version)
        {
            serverResVersion = version;
            if (answer.GetValueOrDefault("url") is { ValueKind: JsonValueKind.String } url)
                serverUrl = url.ToString();
        }
        Log.Error("clientRet=" + clientRet);

        switch (clientRet)
        {
            case RetStop:
                return;
            case RetSuggested when isShowSuggestUpdata:
                isShowSuggestUpdata = false;
                return;
            case RetNoVersion:
                serverResVersion = 0;
                break;
        }
        CheckOrDownLoadNewVersion();
    }

    public void checkErrorBack(string info) => Log.Error("checkErrorBack=" + info);

    /// <summary>Fetches the server's version if it is another, or else unpacks an archive left from an earlier run.</summary>
    public void CheckOrDownLoadNewVersion()
    {
        if (serverResVersion != 0 && serverResVersion != clientResVersion)
            FetchVersion(serverResVersion, serverUrl);
        else if (FileUtils.FileExists(ArchivePath(clientResVersion)))
            UnpackLeftover(ArchivePath(clientResVersion));
    }

    private static string ArchivePath(int version) => FilePath.GetDataFilePath(version + ".zip");

    private static Dictionary<string, JsonElement> ReadObject(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static int? Number(Dictionary<string, JsonElement> answer, string name) =>
        answer.GetValueOrDefault(name) is { ValueKind: JsonValueKind.Number } field && field.TryGetInt64(out var number)
            ? (int)number
            : null;

    private void FetchVersion(int version, string url)
    {
        DownLoadHelper.GetInstance().StartDownload(url, ArchivePath(version), DataFolder, Fetched, sendLoadingEvent);

        void Fetched(bool succeeded)
        {
            if (!succeeded)
            {
                LogFailure(url);
                return;
            }

            clientResVersion = version;
            TimerManager.Instance.Once(ShortPause, CheckClientAndRes);
        }
    }

    private void UnpackLeftover(string archive)
    {
        DownLoadHelper.GetInstance().StartUnZip(archive, DataFolder, Unpacked, sendLoadingEvent, true);

        void Unpacked(bool succeeded)
        {
            if (!succeeded)
                FileUtils.DeleteFile(archive);
            CheckClientAndRes();
        }
    }
}
