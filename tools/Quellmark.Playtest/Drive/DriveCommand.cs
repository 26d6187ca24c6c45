/*
 * Ties the options of the "drive" command line to one headless game: the folder and the seed start
 * it, and a Driver then answers standard input on standard output until the input ends.
 */
using System.CommandLine;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "drive" command line.</summary>
public static class DriveCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, preferences and the log.",
            HelpName = "DIR",
            Required = true,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same game.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("drive", "Read a command a line and answer each with a line of JSON.")
        {
            dataFolder,
            seed,
        };
        command.SetAction(given => Run(given.GetRequiredValue(dataFolder), given.GetValue(seed)));
        return command;
    }

    private static void Run(string dataFolder, int seed)
    {
        // Declared before the game and so disposed after it: the log is still open while the game
        // shuts down.
        using var log = new LogFile(Folders.MakeData(dataFolder));
        using var game = new HeadlessGame(dataFolder, seed);
        game.Launch();

        // The console's own reader and writer follow the locale, and the protocol is UTF-8 everywhere.
        new Driver(game).Run(
            new StreamReader(Console.OpenStandardInput()),
            new StreamWriter(Console.OpenStandardOutput())
        );
        // The driver answers a failed command and reads on, so it returns normally even when the
        // game has failed; this makes such a failure end the command with an exception.
        if (App.Failure is { } failure)
            throw new HostException(failure);
    }
}
