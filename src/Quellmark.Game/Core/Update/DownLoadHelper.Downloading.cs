namespace Quellmark.Game.Core;

public sealed partial class DownLoadHelper
{
    private const int KiB = 1024;

    /// <summary>A table is small and changes under the same name, so it is never resumed.</summary>
    private const string TableMark = "_txtpkg";

    /// <summary>Fetches a file, going on from what an earlier try left of it.</summary>
    /// <param name="outFile">Where an address that ends in ".gz" or ".zip" is unpacked; null to leave it packed.</param>
    public IEnumerable<Wait> FPointDownload(
        string url,
        string saveFile,
        string? outFile,
        Completed? onCompleteCallback,
        Progressed? onProgressCallback
    )
    {
        return Attempt(Fetch(url, saveFile, onProgressCallback), Finish, _ => onCompleteCallback?.Invoke(false));

        void Finish()
        {
            runFram = 0;
            if (!string.IsNullOrEmpty(outFile) && url.EndsWith(".gz", StringComparison.Ordinal))
            {
                Run(UnGZ(saveFile, outFile, onCompleteCallback, onProgressCallback));
            }
            else if (!string.IsNullOrEmpty(outFile) && url.EndsWith(".zip", StringComparison.Ordinal))
            {
                Aside(() => onProgressCallback?.Invoke("下载完成，准备解压", 1));
                Run(Unpack(saveFile, outFile, onCompleteCallback, onProgressCallback, Disposal.UnpackedOrCorrupt));
            }
            else
            {
                onCompleteCallback?.Invoke(true);
                onProgressCallback?.Invoke("下载完成", 1);
            }
        }
    }

    private static RemoteFile Open(string url, long from)
    {
        try
        {
            return RemoteFile.Open(url, from);
        }
        catch (Exception failure)
        {
            Log.Message("Exception url=" + url + " e=" + failure);
            throw;
        }
    }

    /// <summary>The length that the server declares, and how much of the file on the disk can be kept.</summary>
    private static (long? Total, long Kept) Probe(string url, string saveFile)
    {
        try
        {
            using var probe = RemoteFile.Open(url, from: 0);
            if (!FileUtils.FileExists(saveFile) || saveFile.Contains(TableMark))
                return (probe.Length, 0);
            using var file = File.OpenWrite(saveFile);
            return (probe.Length, file.Length);
        }
        catch (Exception)
        {
            // The real request is tried all the same, and it reports whatever is wrong.
            FileUtils.DeleteFile(saveFile);
            return (null, 0);
        }
    }

    private static void ReportFetched(long fetched, long total, Progressed? progress)
    {
        var share = total > 0 ? (decimal)fetched / total : 0;
        var percent = Math.Round(share * 100, 2, MidpointRounding.ToEven);
        progress?.Invoke($"已下载:{fetched / KiB}kb /{total / KiB}kb下载进度:{percent:0.##}%", (float)share);
    }

    private IEnumerable<Wait> Fetch(string url, string saveFile, Progressed? progress)
    {
        var (total, kept) = Probe(url, saveFile);
        using var file = kept > 0 ? File.OpenWrite(saveFile) : CreateFile(saveFile);
        if (kept > 0 && kept >= total)
            yield break;

        using var source = Open(url, from: kept);
        total = source.Length ?? total;
        file.SetLength(source.Start);
        file.Position = source.Start;

        var buffer = new byte[BUFF_SIZE];
        while (source.Read(buffer) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
            if (EndsRound(updateFram))
                ReportFetched(file.Position, total ?? 0, progress);
            yield return Wait.NextFrame;
        }

        if (file.Position < total)
            throw new EndOfStreamException($"{url} ended after {file.Position} of {total} bytes.");
    }
}
