using System.CommandLine;
using System.Text.Json;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "bench" command line.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure the heavy scene: 60 towers on a deep floor at the third speed.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var dataFolder = Directory.CreateTempSubdirectory("quellmark-bench-").FullName;
        try
        {
            using var log = new LogFile(Folders.MakeData(dataFolder));
            using var game = new HeadlessGame(dataFolder, seed: 1);
            var figures = new Bench(game).Run();
            figures["exceptions"] = Log.ExceptionCount;
            Console.WriteLine(figures.ToJsonString(new JsonSerializerOptions { WriteIndented = false }));
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
