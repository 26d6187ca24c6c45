using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Loads a copy of the data folder, as it is now, in a game of its own: a new process, since the game is made of
/// statics. The copy has to reach a playable battle with the highest floor that the running game has saved.
/// </summary>
public sealed class SaveCheck
{
    /// <summary>Long enough to load, and far too short for a floor to be lost.</summary>
    private const double PlaySeconds = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string copy;
    private readonly int maxFloor;
    private readonly double atSecond;
    private readonly Task<string> answers;

    /// <summary>Copies the folder, leaving out <paramref name="skipped"/>, and starts the game on the copy.</summary>
    public SaveCheck(string dataFolder, string skipped, double atSecond)
    {
        copy = Directory.CreateTempSubdirectory("quellmark-save-").FullName;
        CopyData(dataFolder, copy, skipped);
        (maxFloor, this.atSecond) = (GameData.Instance.MaxLayer, atSecond);
        answers = Drive(copy, $"wait {PlaySeconds}\nstate\n");
    }

    /// <summary>Waits for the copy's game, and throws unless it came to a playable battle.</summary>
    /// <exception cref="MonkeyFault">The copy did not load.</exception>
    public void Finish()
    {
        string output;
        try
        {
            output = answers.GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }

        var state = output.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last]
            ? JsonNode.Parse(last) as JsonObject
            : null;
        var problem = state switch
        {
            null => "answered nothing",
            _ when (bool?)state["ok"] != true => (string?)state["error"],
            _ when (int?)state["exceptions"] != 0 => "logged an exception",
            _ when (int?)state["maxFloor"] != maxFloor => $"has the highest floor {state["maxFloor"]}",
            _ when !IsPlayable(state) => "is not playing",
            _ => null,
        };
        if (problem is not null)
            throw new MonkeyFault($"the save of second {atSecond:0} {problem} once loaded: {state}");
    }

    /// <summary>
    /// The battle runs: a floor starts, is played or has been won, a tower is being built or upgraded, or a new
    /// game's teaching has paused it.
    /// </summary>
    private static bool IsPlayable(JsonObject state) =>
        (string?)state["state"] is "Start" or "Play" or "NewLayer" or "AddTower" or "UPTower"
        || (string?)state["state"] == "Pause"
            && state["panels"] is JsonArray panels
            && panels.Any(panel => (string?)panel == nameof(TeachUI));

    /// <summary>Copies the files of a data folder but those under <paramref name="skipped"/>.</summary>
    public static void CopyData(string from, string to, string skipped)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            if (relative.StartsWith(skipped + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            var target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target) ?? to);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>Runs this very tool's drive command on the folder.</summary>
    private static async Task<string> Drive(string dataFolder, string commands)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(SaveCheck).Assembly.Location, "drive", "--data-dir", dataFolder, "--seed", "1"]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new MonkeyFault("the save could not be loaded: no process");
        using var deadline = new CancellationTokenSource(Patience);
        using var ending = deadline.Token.Register(() => process.Kill());
        var (output, error) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.StandardInput.WriteAsync(commands);
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        await error;
        return await output;
    }
}
