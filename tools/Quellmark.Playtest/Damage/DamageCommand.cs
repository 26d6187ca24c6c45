using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>The "damage" command line: starts the game on damaged saves, each start with statics of its own.</summary>
public static class DamageCommand
{
    private const int ListedFailures = 10;

    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "How many saves with words changed at random.",
            DefaultValueFactory = _ => 10_000,
        };
        var cutEvery = new Option<int>("--cut-every")
        {
            Description = "Cuts the save at every Nth length.",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed changes the same words.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "damage",
            "Start from a save cut at each length and from saves with words changed: each start must reach a battle that "
                + "plays, and keep every save that it refused."
        )
        {
            count,
            cutEvery,
            seed,
        };
        command.SetAction(given =>
            Run(given.GetValue(count), Math.Max(1, given.GetValue(cutEvery)), given.GetValue(seed))
        );
        return command;
    }

    /// <returns>The exit code: 1 if a start failed.</returns>
    public static int Run(int count, int cutEvery, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("quellmark-damage-").FullName;
        try
        {
            var figures = Measure(folder, count, cutEvery, seed);
            Console.WriteLine(figures.ToJsonString());
            return (int?)figures["failures"] == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static JsonObject Measure(string folder, int count, int cutEvery, int seed)
    {
        var soundFolder = Path.Combine(folder, "sound");
        FreshContext.Run((Action<string>)DamageCases.WriteSound, soundFolder);
        var sound = File.ReadAllBytes(Path.Combine(soundFolder, DamagedStart.Save));
        var cases = new DamageCases(sound, seed);
        DamageCases.Case[] all = [.. cases.Cuts(cutEvery), .. cases.Changes(count)];

        var started = Stopwatch.GetTimestamp();
        var outcomes = new JsonObject?[all.Length];
        Parallel.For(
            0,
            all.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index => outcomes[index] = Start(Path.Combine(folder, index.ToString()), all[index])
        );

        var failures = all.Zip(outcomes).Where(pair => pair.Second?["problem"] is not null).ToArray();
        return new JsonObject
        {
            ["starts"] = all.Length,
            ["cuts"] = all.Length - count,
            ["changed"] = count,
            ["saveBytes"] = sound.Length,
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

    private static JsonObject Start(string dataFolder, DamageCases.Case damage)
    {
        var save = Path.Combine(dataFolder, DamagedStart.Save);
        Directory.CreateDirectory(Path.GetDirectoryName(save) ?? dataFolder);
        File.WriteAllBytes(save, damage.Save);
        if (damage.Backup is { } backup)
            File.WriteAllBytes(Path.Combine(dataFolder, DamagedStart.Backup), backup);
        try
        {
            var answer = FreshContext.Run((Func<string, string>)DamagedStart.Run, dataFolder) as string;
            return JsonNode.Parse(answer ?? "{}") as JsonObject ?? [];
        }
        catch (Exception failure)
        {
            return new JsonObject { ["problem"] = failure.ToString() };
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
