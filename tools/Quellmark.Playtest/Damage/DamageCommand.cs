/*
 * Declares two commands that work as a pair: one for the user, and a hidden one that DamageRun
 * starts in further processes. The first makes a temporary folder, runs DamageRun in it, prints
 * the figures and answers with an exit code. The second rebuilds the list of cases, has a
 * DamageWorker start the game on its part of them, and writes the outcomes to standard output for
 * the parent to read.
 */
using System.CommandLine;

namespace Quellmark.Playtest;

/// <summary>The "damage" command line, and the hidden one of its workers.</summary>
public static class DamageCommand
{
    /// <summary>
    /// DamageRun passes this name on the command line of each worker.
    /// </summary>
    public const string WorkerName = "damage-worker";

    public static Command Create()
    {
        var (count, cutEvery, seed) = Options();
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
        // The step is raised to at least 1 here, because DamageCases.Cuts divides by it. Workers
        // receive the raised value and use it as it comes.
        command.SetAction(given =>
            Run(given.GetValue(count), Math.Max(1, given.GetValue(cutEvery)), given.GetValue(seed))
        );
        return command;
    }

    public static Command CreateWorker()
    {
        // The option names here and below must match the arguments that DamageRun.Work builds.
        var (count, cutEvery, seed) = Options();
        var sound = new Option<string>("--sound") { Required = true };
        var folder = new Option<string>("--folder") { Required = true };
        var worker = new Option<int>("--worker");
        var workers = new Option<int>("--workers");
        var from = new Option<int>("--from");
        var command = new Command(WorkerName, "Start the game on some of the damaged saves.")
        {
            Hidden = true,
            Options = { count, cutEvery, seed, sound, folder, worker, workers, from },
        };
        command.SetAction(given =>
        {
            var bytes = File.ReadAllBytes(given.GetRequiredValue(sound));
            // The cases are made anew from the same bytes, seed, count and step, not sent over. An
            // index must name the same case in parent and worker, so the making of cases has to
            // stay deterministic.
            var cases = new DamageCases(bytes, given.GetValue(seed)).All(
                given.GetValue(cutEvery),
                given.GetValue(count)
            );
            new DamageWorker(
                cases,
                given.GetRequiredValue(folder),
                given.GetValue(worker),
                given.GetValue(workers)
            ).Run(given.GetValue(from), Console.Out);
        });
        return command;
    }

    /// <summary>
    /// Both commands take these from one place, so names and defaults agree. Each call makes new
    /// option objects, and a command must read its values through the ones it was given.
    /// </summary>
    private static (Option<int> Count, Option<int> CutEvery, Option<int> Seed) Options() =>
        (
            new Option<int>("--count")
            {
                Description = "How many saves with words changed at random.",
                DefaultValueFactory = _ => 10_000,
            },
            new Option<int>("--cut-every")
            {
                Description = "Cuts the save at every Nth length.",
                DefaultValueFactory = _ => 1,
            },
            new Option<int>("--seed")
            {
                Description = "The same seed changes the same words.",
                DefaultValueFactory = _ => 1,
            }
        );

    /// <returns>The exit code: 1 if a start failed.</returns>
    private static int Run(int count, int cutEvery, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("quellmark-damage-").FullName;
        try
        {
            var figures = new DamageRun(folder, count, cutEvery, seed).Run();
            Console.WriteLine(figures.ToJsonString());
            // The exit code is 0 only when the count of failures is there and is zero.
            return (int?)figures["failures"] == 0 ? 0 : 1;
        }
        finally
        {
            // This also removes the sound save, which the workers read at their start, so it must
            // wait until DamageRun.Run has returned.
            Directory.Delete(folder, recursive: true);
        }
    }
}
