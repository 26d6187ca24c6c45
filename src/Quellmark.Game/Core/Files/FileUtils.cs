/*
 * Wraps whole-file access so that loading and saving treat trouble differently. Both loaders pass
 * their reading function and log texts to Load, which turns a missing or unreadable file into
 * null. Both savers first make the folder, then overwrite the file, and let exceptions through.
 */
namespace Quellmark.Game.Core;

/// <summary>Reads and writes whole files. A failed read is logged; a failed write is the caller's to handle.</summary>
public static class FileUtils
{
    /// <summary>Makes the folder that the path lies in.</summary>
    public static void ensureFolder(string? path)
    {
        // A bare file name has an empty folder part and a root has none; CreateDirectory would
        // throw on either. A folder that exists is left as it is.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    public static bool FileExists(string path) => File.Exists(path);

    public static void DeleteFile(string path)
    {
        if (FileExists(path))
            File.Delete(path);
    }

    /// <summary>
    /// A missing file, a failed read and an empty file all give "", so a caller that must tell them
    /// apart needs FileExists or LoadByteFile.
    /// </summary>
    public static string LoadStringFile(string path) =>
        Load(path, File.ReadAllText, "LoadStringFile. Path Inexistent: ", " FileUtils  LoadStringFile ") ?? "";

    public static byte[]? LoadByteFile(string path) =>
        Load(path, File.ReadAllBytes, "LoadByteFile. Path Inexistent: ", " FileUtils  LoadByteFile ");

    public static void SaveStringFile(string path, string content)
    {
        ensureFolder(path);
        File.WriteAllText(path, content);
    }

    public static void SaveFileByteArray(string path, ReadOnlySpan<byte> bytes)
    {
        ensureFolder(path);
        File.WriteAllBytes(path, bytes);
    }

    private static T? Load<T>(string path, Func<string, T> read, string whenMissing, string whenFailed)
        where T : class
    {
        try
        {
            // The file may still vanish between this check and the read; that raises an
            // IOException, which ends in the catch below.
            if (FileExists(path))
                return read(path);
            Log.Warning(whenMissing + path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(whenFailed + failure);
        }
        return null;
    }
}
