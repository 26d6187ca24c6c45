using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Starts the game as processes of its own that save again and again, and kills each at a random moment; then makes
/// each file operation of a save fail in turn. Every next start must load the last save begun, if it landed, or else
/// the last one finished, and must need no backup for it.
/// </summary>
public sealed class KillRun(string folder, int seed)
{
    public const string Start = "start";

    private const int LongestDelayMs = 150;
    private const int PollMs = 5;
    private const int MostOperations = 20;
    private const int ListedFailures = 10;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Random random = new(seed);
    private readonly string data = Path.Combine(folder, "data");
    private readonly string ledger = Path.Combine(folder, "ledger");

    public JsonObject Run(int count)
    {
        var started = Stopwatch.GetTimestamp();
        for (var kill = 0; kill < count; kill++)
            Round(refused: null);

        // Each operation fails in a save that has a backup to write, as all but the very first have.
        Round(refused: null, afterASave: true);
        var operations = 0;
        while (operations < MostOperations && !Round(operations))
            operations++;

        // The last kill is judged by one more start.
        Round(refused: null);

        var judged = new LedgerCheck(ListedFailures).Judge(File.ReadAllText(ledger));
        judged["kills"] = count;
        judged["operationsPerSave"] = operations;
        judged["seconds"] = Math.Round(Stopwatch.GetElapsedTime(started).TotalSeconds, 1);
        return judged;
    }

    /// <summary>Plays one start until it is killed.</summary>
    /// <param name="afterASave">Kills it once it has finished a save, rather than at a random moment.</param>
    /// <returns>Whether its first save after the start was finished.</returns>
    private bool Round(int? refused, bool afterASave = false)
    {
        // A line left unfinished by a kill came before what it notes: a save begun, or one renamed into place after
        // its beginning was noted. Either way the lines before it tell what the next start may have.
        var before = File.Exists(ledger) ? File.ReadAllText(ledger) : "";
        var from = before.LastIndexOf('\n') + 1;
        File.WriteAllText(ledger, before[..from] + Start + "\n");
        var entry = typeof(KillRun).Assembly.Location;
        string[] failing = refused is { } operation ? ["--refuse", operation.ToString()] : [];
        var start = new ProcessStartInfo(
            Environment.ProcessPath ?? "dotnet",
            [entry, "save-loop", "--data-dir", data, "--ledger", ledger, .. failing]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        using var process = Process.Start(start) ?? throw new PlayException("the game did not start");
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEndAsync();
        var awaited =
            refused is not null ? SaveLoop.Done
            : afterASave ? LedgerDisk.Saved
            : SaveLoop.Loaded;
        var deadline = Stopwatch.GetTimestamp();
        string lines;
        while (!AfterTheStart(lines = File.ReadAllText(ledger)[from..]).Contains($"\n{awaited}"))
        {
            if (process.HasExited || Stopwatch.GetElapsedTime(deadline) > Patience)
            {
                process.Kill();
                process.WaitForExit();
                throw new PlayException($"the game stopped before \"{awaited}\": {error.Result}");
            }
            Thread.Sleep(PollMs);
        }
        if (refused is null && !afterASave)
            Thread.Sleep(random.Next(LongestDelayMs));

        // On Unix this is SIGKILL: the process gets no chance to finish anything.
        process.Kill();
        process.WaitForExit();
        return AfterTheStart(lines).Contains($"\n{LedgerDisk.Saved} ");
    }

    /// <summary>The lines from the one that notes the loaded game on, or else none.</summary>
    private static string AfterTheStart(string lines) =>
        lines.IndexOf($"\n{SaveLoop.Loaded}", StringComparison.Ordinal) is >= 0 and var start ? lines[start..] : "";
}
