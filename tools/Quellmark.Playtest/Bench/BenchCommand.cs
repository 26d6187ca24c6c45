/*
 * Defines the options of the bench command and runs the measurement in a temporary data folder.
 * Create binds the parsed options to Run, which opens the log and a headless game, lets Bench
 * collect the figures, adds the exception count and prints them all as one line of JSON. The
 * folder is deleted at the end even if the run fails.
 */
using System.CommandLine;
using System.Text.Json;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "bench" command line.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--published")
        {
            Description = "The folder of the published game, whose start and memory are measured.",
            HelpName = "DIR",
        };
        var bareWindow = new Option<string>("--bare-window")
        {
            Description = "The folder of the published bare window that the game's start and memory are held against.",
            HelpName = "DIR",
        };
        var shot = new Option<string>("--shot")
        {
            Description =
                "Write the last frame drawn as a PNG, to check that a change to the drawing kept the picture.",
            HelpName = "FILE",
        };
        var command = new Command("bench", "Measure the heavy scene: 60 towers on a deep floor at the third speed.")
        {
            game,
            bareWindow,
            shot,
        };
        // The start is measured only if both folders are given; one alone counts as none, and the
        // rest of the bench still runs.
        command.SetAction(given =>
            Run(
                given.GetValue(game) is { } gameFolder && given.GetValue(bareWindow) is { } bareFolder
                    ? (gameFolder, bareFolder)
                    : null,
                given.GetValue(shot)
            )
        );
        return command;
    }

    private static void Run((string Game, string BareWindow)? published, string? shot)
    {
        var dataFolder = Directory.CreateTempSubdirectory("quellmark-bench-").FullName;
        try
        {
            // Both are disposed on leaving the try block, the game before the log, and only then
            // does the finally block delete their folder.
            using var log = new LogFile(Folders.MakeData(dataFolder));
            using var game = new HeadlessGame(dataFolder, seed: 1);
            var figures = new Bench(game, published, shot).Run();
            // Read after the run, so that it covers the whole bench.
            figures["exceptions"] = Log.ExceptionCount;
            Console.WriteLine(figures.ToJsonString(new JsonSerializerOptions { WriteIndented = false }));
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
