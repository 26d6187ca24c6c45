namespace Quellmark.Engine;

/// <summary>Writes files so that a crash leaves the old content or the new, never half of either.</summary>
public static class SafeFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        WriteThrough(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Returns only when the bytes are on the disk.</summary>
    public static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
