/*
 * Turns lines of text into actions on a headless game, and their outcomes into JSON. Run reads a
 * line, Obey picks the action by the words of the line, and Answer puts "ok" before what Obey
 * returns. A command that cannot be done is answered with "ok" false and the reason, and the next
 * line is read as usual. Frames run only within commands that wait, press or type, so the game
 * stands still between lines.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>Plays a game by commands, one a line, and answers each with a line of JSON.</summary>
public sealed class Driver(HeadlessGame game)
{
    private const int PlaceDecimals = 1;

    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Until the input ends.</summary>
    public void Run(TextReader commands, TextWriter answers)
    {
        while (commands.ReadLine() is { } line)
        {
            // A blank line gets no answer, so a script must not wait for one.
            if (string.IsNullOrWhiteSpace(line))
                continue;
            answers.WriteLine(Answer(line).ToJsonString(Readable));
            // A script may wait for this answer before it sends more; left in the buffer, it would
            // block both sides.
            answers.Flush();
        }
    }

    public JsonObject Answer(string line)
    {
        try
        {
            var answer = Obey(line.TrimStart());
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception failure)
            when (failure is PlayException or HostException or IOException or UnauthorizedAccessException)
        {
            return new JsonObject { ["ok"] = false, ["error"] = failure.Message };
        }
    }

    /// <summary>
    /// Parses as Whole does, so a word that passes here cannot fail there. 3000000000 overflows and
    /// counts as part of a path.
    /// </summary>
    private static bool IsWhole(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out _);

    private static int Whole(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PlayException($"'{word}' is no whole number");

    /// <summary>
    /// The middle and size of a part of the screen, counted from its upper left as pictures and windows count, so
    /// that a script can scale it to a window.
    /// </summary>
    private static JsonObject Place(Rect screen) =>
        new()
        {
            ["x"] = Round(screen.Center.X),
            ["y"] = Round(Display.Height - screen.Center.Y),
            ["width"] = Round(screen.Size.X),
            ["height"] = Round(screen.Size.Y),
        };

    private static double Round(float value) => Math.Round(value, PlaceDecimals);

    /// <summary>
    /// NaN fails the comparison with 0, and 1e999, which parses to infinity, fails IsFinite;
    /// neither could be turned into a count of frames.
    /// </summary>
    private static double Seconds(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && double.IsFinite(seconds)
            ? seconds
            : throw new PlayException($"'{word}' is no number of seconds");

    /// <summary>What follows the first words of a line and one blank, blanks and all.</summary>
    private static string After(int words, string line) =>
        words == 0 ? line : After(words - 1, line.TrimStart().Split(' ', 2) is [_, var rest] ? rest : "");

    private JsonObject Obey(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]:
                game.Wait(Seconds(seconds));
                return [];
            case ["click", _, ..]:
                game.Click(After(1, line).Trim());
                return [];
            case ["tap", var row, var column]:
                game.Tap(Whole(row), Whole(column));
                return [];
            case ["hold", var row, var column, var seconds]:
                game.Hold(Whole(row), Whole(column), Seconds(seconds));
                return [];
            // The path is one word here, as the text starts after it. Just one blank is dropped,
            // so "type A  b" types " b".
            case ["type", var path, ..]:
                game.Type(path, After(2, line));
                return [];
            case ["text", _, ..]:
                return new JsonObject { ["text"] = game.Text(After(1, line).Trim()) };
            case ["state"]:
                return GameState.Read();
            // Must stand before the general "where": two whole numbers mean a tile, anything else
            // a path, which may hold blanks.
            case ["where", var row, var column] when IsWhole(row) && IsWhole(column):
                return Place(game.TileAreaOnScreen(Whole(row), Whole(column)));
            case ["where", _, ..]:
                return Place(game.AreaOnScreen(After(1, line).Trim()));
            case ["shot", _, ..]:
                game.Shot(After(1, line).Trim());
                return [];
            default:
                // Known commands with too few or too many words end here too.
                throw new PlayException(
                    "the commands are: wait S, click PATH, tap R C, hold R C S, type PATH TEXT, text PATH, state, where PATH, where R C, shot FILE"
                );
        }
    }
}
