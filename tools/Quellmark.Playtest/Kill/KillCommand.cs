using System.CommandLine;
using System.Text.Json.Nodes;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "kill" command line, and the hidden "save-loop" of the games that it kills.</summary>
public static class KillCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "How many games to kill while they save.",
            DefaultValueFactory = _ => 200,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed waits as long before each kill.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "kill",
            "Kill games with SIGKILL while they save, then make each file operation of a save fail: each next start "
                + "must have the last save or the one before it."
        )
        {
            count,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return command;
    }

    public static Command CreateSaveLoop()
    {
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var ledger = new Option<string>("--ledger") { Required = true };
        var refuse = new Option<int?>("--refuse");
        var command = new Command("save-loop", "Start the game, then save until killed.")
        {
            Hidden = true,
            Options = { dataFolder, ledger, refuse },
        };
        command.SetAction(given =>
            SaveLoop.Run(given.GetRequiredValue(dataFolder), given.GetRequiredValue(ledger), given.GetValue(refuse))
        );
        return command;
    }

    /// <returns>The exit code: 1 if a start did not have what it should.</returns>
    /// <exception cref="HostException">A game did not start or ended by itself; its folder is left.</exception>
    private static int Run(int count, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("quellmark-kill-").FullName;
        JsonObject figures;
        try
        {
            figures = new KillRun(folder, seed).Run(count);
        }
        catch (PlayException failure)
        {
            throw new HostException($"{failure.Message} (see {folder})");
        }

        // What went wrong is left to be looked at.
        var passed = (int?)figures["failures"] == 0;
        if (passed)
            Directory.Delete(folder, recursive: true);
        else
            figures["folder"] = folder;
        Console.WriteLine(figures.ToJsonString());
        return passed ? 0 : 1;
    }
}
