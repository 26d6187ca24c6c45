namespace Quellmark.Game.Data;

/// <summary>
/// Keeps a save and its backup so that neither is ever partial, and overwrites no damaged file before it has a copy.
/// </summary>
public sealed class SaveStore(string path, SaveDisk disk)
{
    private readonly string backupPath = path + ".bak";
    private readonly List<string> damagedWithoutCopy = [];

    // The backup is written from memory, so that whatever happens to the file on the disk cannot reach it.
    private byte[]? nextBackup;

    /// <summary>The save if it is sound, else the backup if that is, else null.</summary>
    /// <param name="verify">Throws for damaged bytes.</param>
    public (byte[]? Bytes, bool FromBackup) Read(Action<byte[]> verify)
    {
        nextBackup = ReadSound(path, verify);
        if (nextBackup is not null)
            return (nextBackup, false);
        return (disk.Exists(backupPath) ? ReadSound(backupPath, verify) : null, true);
    }

    /// <summary>Replaces the save; on a failure, which is logged, the save is as it was.</summary>
    public bool TryWrite(byte[] bytes) =>
        Attempt(
            "save error",
            () =>
            {
                foreach (var damaged in damagedWithoutCopy.ToArray())
                    CopyAside(damaged);
                if (nextBackup is not null)
                    Replace(backupPath, nextBackup);
                Replace(path, bytes);
                nextBackup = bytes;
            }
        );

    // Not only IOException: a missing right and a limit on file sizes each arrive as a type of their own.
    private static bool Attempt(string complaint, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"{complaint} {failure}");
            return false;
        }
    }

    private byte[]? ReadSound(string file, Action<byte[]> verify)
    {
        byte[] bytes = [];
        if (Attempt("load error", () => verify(bytes = disk.Read(file))))
            return bytes;

        damagedWithoutCopy.Add(file);
        Attempt("The damaged save cannot be copied:", () => CopyAside(file));
        return null;
    }

    private void CopyAside(string file)
    {
        if (disk.Exists(file))
        {
            var bytes = disk.Read(file);

            // Each start meets the same damage until a save replaces it, and one copy of that is enough.
            var copy = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => $"{file}.damaged-{number}")
                .First(name => !disk.Exists(name) || disk.Read(name).SequenceEqual(bytes));
            Replace(copy, bytes);
        }
        damagedWithoutCopy.Remove(file);
    }

    private void Replace(string file, byte[] bytes)
    {
        var temporary = file + ".tmp";
        disk.Write(temporary, bytes);
        disk.Rename(temporary, file);
    }
}
