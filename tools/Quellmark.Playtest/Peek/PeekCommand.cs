/*
 * Prints a data folder's save and preferences as one line of JSON, read straight from the disk by
 * SavedGame without starting the game, so the folder stays as it was.
 */
using System.CommandLine;
using System.Text.Json;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "peek" command line.</summary>
public static class PeekCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save and the preferences.",
            HelpName = "DIR",
            Required = true,
        };
        var command = new Command(
            "peek",
            "Print what the save and the preferences hold: floors, teaching, towers and language. Changes nothing."
        )
        {
            dataFolder,
        };
        command.SetAction(given => Run(given.GetRequiredValue(dataFolder)));
        return command;
    }

    private static void Run(string dataFolder)
    {
        try
        {
            Console.WriteLine(SavedGame.Read(dataFolder).ToJsonString());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            // A missing save and one that ends early are both IOExceptions, and broken preferences
            // give a JsonException, so each ends in this one message naming the folder.
            throw new HostException($"The save in {dataFolder} could not be read: {failure.Message}");
        }
    }
}
