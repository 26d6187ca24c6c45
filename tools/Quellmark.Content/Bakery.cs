using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quellmark.Content;

/// <summary>Runs the jobs whose sources have changed, and removes what no job makes any more.</summary>
public sealed class Bakery
{
    private readonly string root;
    private readonly string ledgerPath;
    private readonly Dictionary<string, Entry> previous = [];
    private readonly ConcurrentDictionary<string, Entry> current = [];
    private readonly ConcurrentDictionary<string, byte[]> fileHashes = [];
    private readonly ConcurrentQueue<string> faults = [];
    private int jobsRun;

    public Bakery(string repositoryRoot)
    {
        root = Path.GetFullPath(repositoryRoot);
        OutputFolder = Path.Combine(root, "artifacts", "content");
        ledgerPath = OutputFolder + ".json";
        Directory.CreateDirectory(OutputFolder);
        if (File.Exists(ledgerPath))
            previous = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(ledgerPath)) ?? [];
    }

    /// <summary>Stores a baked file under its path in the baked content.</summary>
    public delegate void Emit(string path, ReadOnlySpan<byte> bytes);

    public string OutputFolder { get; }

    public int JobsRun => jobsRun;

    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>The full path of something under content/.</summary>
    public string Source(string path) => Path.Combine(root, "content", path);

    /// <summary>The files at any depth under a folder of content/, in a fixed order.</summary>
    public string[] Sources(string folder, string pattern = "*") => FilesIn(Source(folder), pattern);

    /// <summary>A folder of this tool's own code: a source of the jobs that it implements.</summary>
    public string[] Code(string folder) => FilesIn(Path.Combine(root, "tools", "Quellmark.Content", folder), "*.cs");

    /// <summary>Whether a job of this bake, run or skipped, has made that file.</summary>
    public bool Has(string bakedPath) => current.Values.Any(job => job.Outputs.Contains(bakedPath));

    /// <summary>Bakes unless the sources are as they were last time. Jobs may run side by side.</summary>
    public void Job(string name, IEnumerable<string> sources, Action<Emit> bake)
    {
        var fingerprint = Fingerprint(sources);
        if (
            previous.TryGetValue(name, out var old)
            && old.Fingerprint == fingerprint
            && old.Outputs.All(path => File.Exists(Path.Combine(OutputFolder, path)))
        )
        {
            current[name] = old;
            return;
        }

        Interlocked.Increment(ref jobsRun);
        var outputs = new ConcurrentQueue<string>();
        if (Check(() => bake(Store)))
            current[name] = new Entry(fingerprint, [.. outputs]);

        void Store(string path, ReadOnlySpan<byte> bytes)
        {
            var file = new FileInfo(Path.Combine(OutputFolder, path));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
            outputs.Enqueue(path);
        }
    }

    /// <summary>Runs a step and notes its fault, so that one bake reports several.</summary>
    public bool Check(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (ContentException fault)
        {
            if (!faults.Contains(fault.Message))
                faults.Enqueue(fault.Message);
            return false;
        }
    }

    public void Finish()
    {
        File.WriteAllText(ledgerPath, JsonSerializer.Serialize(current));
        var made = current.Values.SelectMany(job => job.Outputs).Select(path => Path.GetFullPath(path, OutputFolder));
        foreach (var stale in FilesIn(OutputFolder, "*").Except(made))
            File.Delete(stale);
    }

    private static string[] FilesIn(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    private string Fingerprint(IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var source in sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(root, source)));
            hash.AppendData(fileHashes.GetOrAdd(source, path => SHA256.HashData(File.ReadAllBytes(path))));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private sealed record Entry(string Fingerprint, string[] Outputs);
}
