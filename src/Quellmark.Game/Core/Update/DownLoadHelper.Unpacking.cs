/*
 * Unpacks gzip and zip archives from the disk, at most one 1 MiB chunk a frame. Inflate, Extract
 * and Copy are lazy routines that throw when something goes wrong; Attempt steps them and turns
 * the outcome into the completion call and the clean-up around it. InvalidDataException marks an
 * archive as corrupt, which decides whether a failed one may be deleted. Jobs that run together
 * share runFram and runIndex, so those pace the reports and pick texts but never measure one job's
 * progress.
 */
using System.IO.Compression;
using System.IO.Hashing;

namespace Quellmark.Game.Core;

public sealed partial class DownLoadHelper
{
    private static readonly string[] ClosingTexts = ["正在计算狙击弹道", "正在擦拭手里剑", "正在起草杀手契约书"];

    /// <summary>When a zip archive is deleted.</summary>
    private enum Disposal
    {
        Never,
        Unpacked,

        /// <summary>For a download, which would otherwise pass as complete at every later try.</summary>
        UnpackedOrCorrupt,
    }

    /// <summary>The number of entries in a zip archive; 0 when it cannot be read.</summary>
    public static int GetDecompressedFileSize(string? zipPath, string? directoryPath)
    {
        if (string.IsNullOrEmpty(zipPath))
            return 0;

        try
        {
            using var archive = ZipFile.OpenRead(zipPath);
            return archive.Entries.Count;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error(failure.ToString());
            return 0;
        }
    }

    /// <summary>Unpacks a gzip file and deletes it; a corrupt one goes as well, with what came out of it.</summary>
    public IEnumerable<Wait> UnGZ(
        string ZipFile,
        string outFile,
        Completed? onCompleteCallback,
        Progressed? onProgressCallback
    ) =>
        Attempt(
            Inflate(ZipFile, outFile),
            succeeded: () =>
            {
                // Told before the deletion, so trouble with deleting cannot cost the caller its
                // answer, and a callback that throws still leaves the archive to be deleted.
                Aside(() => onCompleteCallback?.Invoke(true));
                FileUtils.DeleteFile(ZipFile);
            },
            failed: failure =>
            {
                Log.Exception(failure);
                // Other failures, such as a full disk, say nothing against the archive, so it
                // stays for another try.
                if (failure is InvalidDataException)
                {
                    // Each step has its own guard, so that one failing skips neither the rest nor
                    // the completion call.
                    Aside(() => FileUtils.DeleteFile(ZipFile));
                    Aside(() => FileUtils.DeleteFile(outFile));
                    Aside(() => onProgressCallback?.Invoke("解压错误", 1));
                }
                onCompleteCallback?.Invoke(false);
            }
        );

    /// <summary>Unpacks a zip archive into the folder, less the entries that would land outside it.</summary>
    /// <param name="isUnZipOverRelease">Whether the archive is deleted once it is unpacked.</param>
    public IEnumerable<Wait> UnZip(
        string ZipFile,
        string outFile,
        Completed? onCompleteCallback,
        Progressed? onProgressCallback,
        bool isUnZipOverRelease
    ) =>
        Unpack(
            ZipFile,
            outFile,
            onCompleteCallback,
            onProgressCallback,
            isUnZipOverRelease ? Disposal.Unpacked : Disposal.Never
        );

    private static Stream OpenEntry(ZipArchiveEntry entry)
    {
        try
        {
            // A damaged header can surface as any of these types; they become the one exception
            // that the failure handlers take for corruption.
            return entry.Open();
        }
        catch (Exception failure) when (failure is NotSupportedException or ArgumentException or EndOfStreamException)
        {
            throw new InvalidDataException($"The header of {entry.FullName} is damaged.", failure);
        }
    }

    private IEnumerable<Wait> Inflate(string archive, string outFile)
    {
        using var file = File.OpenRead(archive);
        using var source = new GzipReader(file);
        using var output = CreateFile(outFile);
        var buffer = new byte[BUFF_SIZE];
        while (true)
        {
            // The period is 1 here, so with one job running every second pass raises runIndex.
            if (EndsRound(updateFram / 2))
                runIndex++;
            var count = source.Read(buffer);
            if (count == 0)
                yield break;
            yield return Wait.NextFrame;
            output.Write(buffer, 0, count);
        }
    }

    private IEnumerable<Wait> Unpack(
        string archive,
        string folder,
        Completed? completed,
        Progressed? progress,
        Disposal disposal
    ) =>
        Attempt(
            Extract(archive, folder, progress),
            succeeded: () =>
            {
                Aside(() => completed?.Invoke(true));
                if (disposal != Disposal.Never)
                    FileUtils.DeleteFile(archive);
            },
            failed: failure =>
            {
                // The file name tells a missing archive, which needs no stack trace, from another
                // missing file.
                if (failure is FileNotFoundException missing && missing.FileName == archive)
                    Log.Error(failure.Message);
                else
                    Log.Exception(failure);
                if (failure is InvalidDataException && disposal == Disposal.UnpackedOrCorrupt)
                    Aside(() => FileUtils.DeleteFile(archive));
                // Comes last, so a corrupt download is already gone if the callback asks for it
                // again.
                completed?.Invoke(false);
            }
        );

    private IEnumerable<Wait> Extract(string archive, string folder, Progressed? progress)
    {
        Directory.CreateDirectory(folder);
        if (!FileUtils.FileExists(archive))
            throw new FileNotFoundException("解压失败 不存在文件" + archive, archive);

        // Counts folders and skipped entries too, as the index does, so both sides of the share
        // agree.
        var total = GetDecompressedFileSize(archive, folder);
        var buffer = new byte[BUFF_SIZE];
        using (var zip = ZipFile.OpenRead(archive))
        {
            foreach (var (index, entry) in zip.Entries.Index())
            {
                if (!ForeignName.StaysInside(entry.FullName))
                    continue;

                // Backslashes become separators on every platform. Join, unlike Combine, keeps the
                // folder even before a rooted name.
                var path = Path.Join(folder, entry.FullName.Replace('\\', '/'));
                // Done before the test below because a folder entry goes no further than this.
                FileUtils.ensureFolder(path);
                if (Path.EndsInDirectorySeparator(path))
                    continue;
                foreach (var wait in Copy(entry, path, buffer, () => ReportUnpacked(index + 1, total, progress)))
                    yield return wait;
            }
        }
        // The archive is closed by now, so the success handler can delete it.
        progress?.Invoke(ClosingTexts[runIndex % ClosingTexts.Length], 1);
    }

    private static IEnumerable<Wait> Copy(ZipArchiveEntry entry, string path, byte[] buffer, Action beforeRead)
    {
        using var source = OpenEntry(entry);
        using var output = CreateFile(path);
        // Stays false until the checksum matches, so an exception or an abandoned routine also
        // removes the partial file.
        var (crc, isSound) = (new Crc32(), false);
        try
        {
            while (true)
            {
                beforeRead();
                // Fills the buffer unless the entry ends: 2.5 MiB takes three reads with data and
                // a fourth that answers 0.
                var count = source.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
                if (count == 0)
                    break;
                yield return Wait.NextFrame;
                output.Write(buffer, 0, count);
                crc.Append(buffer.AsSpan(0, count));
            }

            // The zip reader does not compare it.
            isSound = crc.GetCurrentHashAsUInt32() == entry.Crc32;
            if (!isSound)
                throw new InvalidDataException($"{entry.FullName} has the wrong CRC.");
        }
        finally
        {
            // Closed before the deletion, since Windows refuses to delete a file held open like
            // this; the second disposal by the using does nothing.
            output.Dispose();
            if (!isSound)
                File.Delete(path);
        }
    }

    private void ReportUnpacked(int done, int total, Progressed? progress)
    {
        // With a period of 2, every third call reports.
        if (!EndsRound(updateFram))
            return;
        runIndex++;
        // An entry counts as done once its reading begins: the third of 8 shows 37% and passes
        // 0.375.
        progress?.Invoke("正在解压机密文档..." + (int)(done * 100f / total) + "%", (float)done / total);
    }
}
