/*
 * Runs the random presser on a data folder and prints one JSON answer, with exit code 1 for a
 * broken rule and 0 otherwise. Create checks the options and hands them to Run, which starts the
 * engine, may write a floor save, copies the folder, and only then lets Play launch the game and
 * press. The copy and the command list stay in a record folder inside the data folder, and
 * together with the seed they repeat the run.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>The "monkey" command line.</summary>
public static class MonkeyCommand
{
    /// <summary>The folder inside the data folder that keeps how the run began and what it pressed.</summary>
    public const string Record = "monkey";

    public const string StartFolder = "start";
    public const string CommandsFile = "commands.txt";

    private const int Faulted = 1;

    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same presses and the same game.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of play, on the game's clock.",
            DefaultValueFactory = _ => 1,
        };
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description =
                "The folder for saves, preferences and the log; it is kept. Left out, a new one that is "
                + "kept only when something went wrong.",
            HelpName = "DIR",
        };
        var floor = new Option<int?>("--floor")
        {
            Description = "Starts from a save on this floor, with a small maze, in place of what the folder holds.",
        };
        var command = new Command(
            "monkey",
            "Press at random; exit with 1 on an exception, a stall or a broken rule, and print the drive commands "
                + "that repeat it."
        )
        {
            seed,
            minutes,
            dataFolder,
            floor,
        };
        command.Validators.Add(given =>
        {
            // The pattern also turns away NaN, which is not above 0, and infinity, with which the
            // run would end only at a fault.
            if (given.GetValue(minutes) is not (> 0 and < double.PositiveInfinity))
                given.AddError("--minutes must be above 0");
            // A floor left out is null, which does not match, so it passes.
            if (given.GetValue(floor) is < 1)
                given.AddError("--floor must be 1 or more");
        });
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(dataFolder), given.GetValue(floor))
        );
        return command;
    }

    private static int Run(int seed, double minutes, string? given, int? floor)
    {
        var data = given ?? Directory.CreateTempSubdirectory("quellmark-monkey-").FullName;
        var record = Path.Combine(data, Record);
        var (start, commandsFile) = (Path.Combine(record, StartFolder), Path.Combine(record, CommandsFile));
        JsonObject answer;
        using (var log = new LogFile(Folders.MakeData(data)))
        using (var game = new MonkeyGame(data, seed))
        {
            // Needs the engine that the game's constructor started, and must precede the snapshot,
            // or a replay would begin without this save.
            if (floor is { } deep)
                FloorSave.Write(deep);
            Snapshot(data, start);
            // The record folder's name is passed on so that the save checks do not copy it;
            // progress goes to standard error, apart from the JSON.
            var monkey = new Monkey(game, seed, Record) { Progress = Console.Error.WriteLine };
            answer = Play(monkey, minutes);
            answer.Insert(0, "seed", seed);
            answer.Insert(1, "minutes", minutes);
            // Written after a fault too: a command is listed before it is obeyed, so the last one
            // is where the fault came. The added "state" makes a replay end by printing the state.
            File.WriteAllLines(commandsFile, [.. monkey.Commands, "state"]);
            if (answer["fault"] is not null)
            {
                answer["commands"] = new JsonArray([.. monkey.Commands.Select(line => JsonValue.Create(line))]);
                // The replay plays on a fresh copy of the start folder, which stays unchanged for
                // the next try.
                answer["replay"] = string.Create(
                    CultureInfo.InvariantCulture,
                    $"d=$(mktemp -d) && cp -r '{start}/.' \"$d\" && "
                        + $"scripts/playtest drive --data-dir \"$d\" --seed {seed} < '{commandsFile}'"
                );
            }
        }

        Console.WriteLine(answer.ToJsonString(Readable));
        var faulted = answer["fault"] is not null;
        // Waits until the game and the log are disposed, and spares a folder that the user named.
        if (given is null && !faulted)
            Directory.Delete(data, recursive: true);
        return faulted ? Faulted : 0;
    }

    /// <summary>
    /// Only a broken rule becomes an answer, marked by the "fault" key that Run looks for; other
    /// exceptions pass through. The "presses" count includes waits.
    /// </summary>
    private static JsonObject Play(Monkey monkey, double minutes)
    {
        var answer = new JsonObject();
        try
        {
            monkey.Run(minutes);
            answer["ok"] = true;
        }
        catch (MonkeyFault fault)
        {
            answer["ok"] = false;
            answer["fault"] = fault.Message;
            answer["atSecond"] = Math.Round(monkey.Rules.Seconds, 2);
        }
        answer["presses"] = monkey.Commands.Count;
        answer["savesLoaded"] = monkey.SavesLoaded;
        answer["state"] = GameState.Read();
        return answer;
    }

    /// <summary>Keeps the folder as the game will find it, so that the driver can start from the same place.</summary>
    private static void Snapshot(string data, string start)
    {
        // CopyData makes folders only for files it copies, so an empty data folder would leave no
        // place for the commands file. Record is skipped because the target lies within it.
        Directory.CreateDirectory(start);
        SaveCheck.CopyData(data, start, Record);
    }
}
