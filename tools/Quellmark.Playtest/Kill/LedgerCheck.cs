using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Reads the ledger of a kill run in order, and judges each start by the saves before it: it must have read the last
/// save begun, if that landed, or else the last one finished; it must not have needed the backup; and the gold that
/// it loaded must be that save's.
/// </summary>
public sealed class LedgerCheck(int listedFailures)
{
    private readonly List<string> failures = [];
    private (string Name, string Gold)? begun;
    private (string Name, string Gold)? finished;
    private int starts;
    private int afterUnfinishedSaves;
    private int landedUnfinished;
    private int saves;

    public JsonObject Judge(string ledger)
    {
        string? read = null;
        var backupRead = false;

        foreach (var line in ledger.Split('\n')[..^1])
        {
            var words = line.Split(' ');
            switch (words)
            {
                case [KillRun.Start]:
                    starts++;
                    if (begun != finished)
                        afterUnfinishedSaves++;
                    (read, backupRead) = (null, false);
                    break;
                case ["read", "save", var name]:
                    read ??= name;
                    break;
                case ["read", "backup", _]:
                    backupRead = true;
                    break;
                case [SaveLoop.Loaded, var gold]:
                    JudgeStart(read, backupRead, gold);
                    break;
                case [LedgerDisk.Saving, var name, var gold]:
                    begun = (name, gold);
                    break;
                case [LedgerDisk.Saved, var name]:
                    if (begun?.Name != name)
                        Fail($"start {starts} finished {name} without beginning it");
                    finished = begun;
                    saves++;
                    break;
            }
        }

        return new JsonObject
        {
            ["starts"] = starts,
            ["saves"] = saves,
            ["startsAfterAnUnfinishedSave"] = afterUnfinishedSaves,
            ["loadedTheSaveBegun"] = landedUnfinished,
            ["failures"] = failures.Count,
            ["firstFailures"] = new JsonArray([
                .. failures.Take(listedFailures).Select(text => JsonValue.Create(text)),
            ]),
        };
    }

    private void JudgeStart(string? read, bool backupRead, string gold)
    {
        if (backupRead)
            Fail($"start {starts} needed the backup");

        // Until a first save is finished, starting a new game is right.
        if (read is null && finished is null)
        {
            begun = null;
            return;
        }
        if (read == begun?.Name && begun != finished)
            landedUnfinished++;
        var loaded =
            read == begun?.Name ? begun
            : read == finished?.Name ? finished
            : null;
        if (loaded is null)
            Fail($"start {starts} read {read ?? "no save"}, not {begun?.Name} or {finished?.Name}");
        else if (loaded?.Gold != gold)
            Fail($"start {starts} has {gold} gold, not the {loaded?.Gold} of the save it read");

        // What the start found is the save in place, whatever the next process is killed in.
        begun = finished = loaded ?? finished;
    }

    private void Fail(string problem) => failures.Add(problem);
}
