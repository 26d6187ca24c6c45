/*
 * Plays one bot game from the command line and prints its figures as a line of JSON. Create
 * declares the options and hands their parsed values to Run. Run gives the game a new temporary
 * data folder, lets a Bot play on a HeadlessGame, and turns the resulting Figures into an optional
 * SVG and the JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "bot" command line.</summary>
public static class BotCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same game.", Required = true };
        var hours = new Option<double>("--hours")
        {
            Description = "Hours of play, on the game's own clock.",
            DefaultValueFactory = _ => 10,
        };
        var idle = new Option<bool>("--idle") { Description = "Only read the teaching, then do nothing." };
        var plot = new Option<string?>("--plot")
        {
            Description = "Write the floor against play time to this SVG file.",
            HelpName = "FILE",
        };
        var only = new Option<int?>("--only")
        {
            Description = "Build walls and this one kind of tower alone, by its id.",
            HelpName = "ID",
        };
        var command = new Command("bot", "Play a new game as a sensible player would, and answer how far it got.")
        {
            seed,
            hours,
            idle,
            plot,
            only,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(seed),
                given.GetValue(hours),
                given.GetValue(idle),
                given.GetValue(plot),
                given.GetValue(only)
            )
        );
        return command;
    }

    private static void Run(int seed, double hours, bool idle, string? plot, int? only)
    {
        var dataFolder = Directory.CreateTempSubdirectory("quellmark-bot-").FullName;
        try
        {
            Figures figures;
            // Leaving the two using statements disposes the game first and then the log, both
            // before the finally block deletes the folder they work in.
            using (var log = new LogFile(Folders.MakeData(dataFolder)))
            using (var game = new HeadlessGame(dataFolder, seed))
                figures = new Bot(game, seed, idle, Console.Error, only).Play(hours);
            if (plot is not null)
                File.WriteAllText(plot, FloorPlot.Svg(figures, seed));
            // The bot was given Console.Error to write to, so this method puts only the JSON on
            // standard output. It comes after the plot, so a plot that can't be written ends the
            // run without figures.
            Console.WriteLine(figures.ToJson(Log.ExceptionCount).ToJsonString(new JsonSerializerOptions()));
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
