/*
 * Brings single files up to date by fetching the server's packed list, comparing it with the local
 * one and downloading what differs or is missing. Downloads run one at a time, since each is
 * started by the success callback of the one before. A failure only logs, which breaks that chain
 * and leaves the remaining files for a later check.
 */
namespace Quellmark.Game.Core;

// Single files, by comparing the server's version list with the local one.
public sealed partial class UpdateManager
{
    private VersionList localVersionData = new();

    /// <summary>
    /// Kept apart from ListPath so that the fetched list does not overwrite the local one before
    /// they are compared.
    /// </summary>
    private static string ServerListPath => ListPath + "server";

    /// <summary>Fetches the server's list, and then each file that has changed. The first failure ends it.</summary>
    public void CheckAssetBundleResourceFromServer() =>
        FetchPacked(ListName, ServerListPath, then: CheckClientWithServerAssetBundle);

    private void CheckClientWithServerAssetBundle()
    {
        var server = VersionList.Parse(FileUtils.LoadStringFile(ServerListPath));
        localVersionData = VersionList.Parse(FileUtils.LoadStringFile(ListPath));
        DownLoadGZFile(server.NewerThan(localVersionData, folder: ""));
    }

    private void DownLoadGZFile(VersionList pending)
    {
        if (pending.IsEmpty)
            return;

        var (name, tag) = pending.First;
        FetchPacked(
            name,
            FilePath.GetDataFilePath(name),
            then: () =>
            {
                // The tag is saved only after success and before the next fetch, so a broken run
                // repeats just the files not yet recorded.
                saveLocalVersion(name, tag);
                pending.Remove(name);
                DownLoadGZFile(pending);
            }
        );
    }

    private void FetchPacked(string name, string unpacked, Action then)
    {
        var (url, packed) = (UpdateResUrl + "/" + name + ".gz", FilePath.GetDataFilePath(name + ".gz"));
        DownLoadHelper.GetInstance().StartDownload(url, packed, unpacked, Fetched, sendLoadingEvent);

        void Fetched(bool succeeded)
        {
            if (succeeded)
                then();
            else
                LogFailure(url);
        }
    }

    private void saveLocalVersion(string name, string tag)
    {
        localVersionData.Set(name, tag);
        FileUtils.SaveStringFile(ListPath, localVersionData.ToString());
    }
}
