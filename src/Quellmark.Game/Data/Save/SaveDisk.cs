namespace Quellmark.Game.Data;

/// <summary>The file operations of a save, each of which may fail, or be the last before the process dies.</summary>
public class SaveDisk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Makes the folder if need be, and returns only when the bytes are on the disk.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        FileUtils.ensureFolder(path);
        SafeFile.WriteThrough(path, bytes);
    }

    /// <summary>Replaces the target in one step.</summary>
    public virtual void Rename(string path, string target) => File.Move(path, target, overwrite: true);
}
