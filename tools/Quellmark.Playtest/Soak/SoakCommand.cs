/*
 * Turns the two options into one soak run in a temporary data folder, prints the figures as JSON
 * and returns the exit code. Create only describes the command; its action calls Run once the
 * arguments are parsed.
 */
using System.CommandLine;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "soak" command line.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var floors = new Option<int>("--floors")
        {
            Description = "How many floors to play.",
            DefaultValueFactory = _ => 200,
        };
        var languages = new Option<int>("--languages")
        {
            Description = "How many times to change the language meanwhile.",
            DefaultValueFactory = _ => 50,
        };
        var command = new Command(
            "soak",
            "Play floor after floor and change the language: managed memory and the nodes on the stage must stay flat."
        )
        {
            floors,
            languages,
        };
        // Raises the floors to at least ten, since each floor gives one sample and Flatness.Of
        // refuses fewer. Zero or negative languages mean no change.
        command.SetAction(given => Run(Math.Max(Flatness.Tenths, given.GetValue(floors)), given.GetValue(languages)));
        return command;
    }

    /// <returns>The exit code: 1 if memory or the nodes grew, or the game logged an exception.</returns>
    private static int Run(int floors, int languages)
    {
        var dataFolder = Directory.CreateTempSubdirectory("quellmark-soak-").FullName;
        try
        {
            // The game is disposed before the log, and both before the finally block deletes the
            // folder that they were given.
            using var log = new LogFile(Folders.MakeData(dataFolder));
            using var game = new HeadlessGame(dataFolder, seed: 1);
            var figures = new Soak(game).Run(floors, languages);
            Console.WriteLine(figures.ToJsonString());
            // A missing verdict reads as null and so counts as failed.
            return (bool?)figures["passed"] == true ? 0 : 1;
        }
        catch (PlayException failure)
        {
            throw new HostException(failure.Message);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
