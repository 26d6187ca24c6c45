/*
 * Runs the whole damage test from the parent process. Run writes a sound save, derives the cases
 * from it and starts one Work loop for each worker number. Each loop keeps a child process going
 * on its own share of the cases and stores the JSON answers in the shared outcomes array, by case
 * index. When all loops have ended, Run counts the outcomes into one JSON object.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Shares the damaged starts among worker processes. A worker that dies, for all that its game is meant to survive
/// anything, fails the case that it was on, and another one goes on after it.
/// </summary>
public sealed class DamageRun(string folder, int count, int cutEvery, int seed)
{
    private const int ListedFailures = 10;

    /// <summary>
    /// The data folder of the sound game; the save lies inside it under DamagedStart.Save.
    /// </summary>
    private readonly string sound = Path.Combine(folder, "sound");

    public JsonObject Run()
    {
        FreshContext.Run((Action<string>)DamageCases.WriteSound, sound);
        var bytes = File.ReadAllBytes(Path.Combine(sound, DamagedStart.Save));
        var cases = new DamageCases(bytes, seed).All(cutEvery, count);

        var started = Stopwatch.GetTimestamp();
        // The loops share this array without a lock, since each writes only the indexes that equal
        // its number plus a multiple of the worker count.
        var outcomes = new JsonObject?[cases.Length];
        // Half the processors, but at least one, as a single processor would give 0.
        var workers = Math.Max(1, Environment.ProcessorCount / 2);
        Parallel.For(
            0,
            workers,
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            number => Work(number, workers, outcomes)
        );

        // Zip pairs each case with the outcome at the same index, which gives a failure its name.
        var failures = cases.Zip(outcomes).Where(pair => pair.Second?["problem"] is not null).ToArray();
        // A start that refused two saves counts under both refusedSaves and refusedBackups. A
        // problem is cloned for the list because a JSON node can have only one parent.
        return new JsonObject
        {
            ["starts"] = cases.Length,
            ["cuts"] = cases.Length - count,
            ["changed"] = count,
            ["saveBytes"] = bytes.Length,
            ["refusedSaves"] = outcomes.Count(outcome => (int?)outcome?["refused"] >= 1),
            ["refusedBackups"] = outcomes.Count(outcome => (int?)outcome?["refused"] >= 2),
            ["failures"] = failures.Length,
            ["firstFailures"] = new JsonArray([
                .. failures
                    .Take(ListedFailures)
                    .Select(failure => new JsonObject
                    {
                        ["case"] = failure.First.Name,
                        ["problem"] = failure.Second?["problem"]?.DeepClone(),
                    }),
            ]),
            ["seconds"] = Math.Round(Stopwatch.GetElapsedTime(started).TotalSeconds, 1),
        };
    }

    /// <summary>
    /// Goes through one worker number's cases, with a new process after each death. With 4 workers
    /// and 10 cases, number 1 has cases 1, 5 and 9. If the process dies after answering 1, case 5
    /// is blamed and the next process starts from 9.
    /// </summary>
    private void Work(int number, int workers, JsonObject?[] outcomes)
    {
        for (var from = number; from < outcomes.Length; )
        {
            var start = new ProcessStartInfo(
                Environment.ProcessPath ?? "dotnet",
                [
                    typeof(DamageRun).Assembly.Location,
                    DamageCommand.WorkerName,
                    .. new[] { "--sound", Path.Combine(sound, DamagedStart.Save), "--folder", folder },
                    .. new[] { "--count", $"{count}", "--cut-every", $"{cutEvery}", "--seed", $"{seed}" },
                    .. new[] { "--worker", $"{number}", "--workers", $"{workers}", "--from", $"{from}" },
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            using var process = Process.Start(start) ?? throw new PlayException("a worker did not start");
            // Standard error is drained in the background; otherwise a child that fills that pipe
            // would block while this loop waits on its standard output.
            var error = process.StandardError.ReadToEndAsync();
            // The case that the process is on: the first one until an answer arrives, then the one
            // after the last answered.
            var next = from;
            while (process.StandardOutput.ReadLine() is { } line)
                if (JsonNode.Parse(line) is JsonObject { } outcome && (int?)outcome["index"] is { } index)
                {
                    outcomes[index] = outcome;
                    next = index + workers;
                }
            process.WaitForExit();
            // Exit code 0 means that the worker went through its share to the end, so nothing is
            // left for this number.
            if (process.ExitCode == 0)
                return;

            // Past its last case, the death is blamed on that.
            var blamed = next < outcomes.Length ? next : next - workers;
            // Only the first line of the error output that isn't empty goes into the problem.
            var trace = error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            outcomes[blamed] = new JsonObject
            {
                ["problem"] = $"the process died with exit code {process.ExitCode} {trace}".Trim(),
            };
            // Skips the blamed case, so that one which kills its process each time can't hold up
            // the loop. If the death came after the last case, this lies past the end and the loop
            // stops.
            from = next + workers;
        }
    }
}
