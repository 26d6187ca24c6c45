using System.Security.Cryptography;

namespace Quellmark.Playtest;

/// <summary>
/// The game's own file operations, which also note in a ledger beside the data folder what the save reads and writes,
/// and which can be told to refuse one operation.
/// </summary>
public sealed class LedgerDisk(string ledger, string save) : SaveDisk
{
    public const string ReadSave = "read save";
    public const string ReadBackup = "read backup";
    public const string Saving = "saving";
    public const string Saved = "saved";

    private readonly string backup = save + ".bak";
    private string? writing;
    private int operations;

    /// <summary>The operation, counted from 0 after <see cref="StartCounting"/>, that fails; none if null.</summary>
    public int? Refused { get; init; }

    private bool Counting { get; set; }

    /// <summary>A word that names the bytes.</summary>
    public static string Name(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..16];

    /// <summary>Adds a line. A process that is killed meanwhile leaves at most an unfinished last line.</summary>
    public void Note(string line) => File.AppendAllText(ledger, line + "\n");

    public void StartCounting() => Counting = true;

    public override bool Exists(string path)
    {
        Count();
        return base.Exists(path);
    }

    public override byte[] Read(string path)
    {
        Count();
        var bytes = base.Read(path);
        if (path == save || path == backup)
            Note($"{(path == save ? ReadSave : ReadBackup)} {Name(bytes)}");
        return bytes;
    }

    public override void Write(string path, byte[] bytes)
    {
        Count();
        if (path == save + ".tmp")
        {
            writing = Name(bytes);
            Note($"{Saving} {writing} {GameData.Instance.GetGold()}");
        }
        base.Write(path, bytes);
    }

    public override void Rename(string path, string target)
    {
        Count();
        base.Rename(path, target);
        if (target == save)
            Note($"{Saved} {writing}");
    }

    private void Count()
    {
        if (Counting && operations++ == Refused)
            throw new IOException($"operation {Refused} is refused");
    }
}
