using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Quellmark.BareWindow;
using Quellmark.Desktop;

namespace Quellmark.Playtest;

/// <summary>
/// Starts the published game on the heavy scene's save, and the published bare window, by turns: how long each takes
/// to its first frame, and how much memory each holds once it has drawn for a while.
/// </summary>
/// <param name="game">The folder of the published game.</param>
/// <param name="bareWindow">The folder of the published bare window.</param>
/// <param name="save">A data folder with the heavy scene's save, which is copied for each start.</param>
public sealed class LaunchRace(string game, string bareWindow, string save)
{
    private const int Starts = 5;
    private const double SettleSeconds = 15;
    private const double FirstFrameSeconds = 60;
    private const string BareFirstFrame = "first frame";
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(2);

    /// <summary>The benchmark's own logic runs fully compiled; what it starts compiles as it would for a player.</summary>
    private const string TieringSwitch = "DOTNET_TieredCompilation";

    public JsonObject Run(BareScene bare)
    {
        var (gameStarts, bareStarts) = (new List<double>(), new List<double>());
        for (var start = 0; start < Starts; start++)
        {
            using (var window = StartBare(bare, out var seconds))
            {
                bareStarts.Add(seconds);
                End(window);
            }
            using (var played = StartGame(out var seconds, out var data))
            {
                gameStarts.Add(seconds);
                End(played);
                Directory.Delete(data, recursive: true);
            }
        }

        // Both run at once for the memory, which the other's presence does not change.
        using var gameProcess = StartGame(out _, out var gameData);
        using var bareProcess = StartBare(bare, out _);
        Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        var (gameBytes, bareBytes) = (Resident(gameProcess), Resident(bareProcess));
        End(gameProcess);
        End(bareProcess);
        Directory.Delete(gameData, recursive: true);

        var (gameStart, bareStart) = (Median(gameStarts), Median(bareStarts));
        const double Megabyte = 1 << 20;
        return new JsonObject
        {
            ["startRatio"] = Math.Round(gameStart / bareStart, 2),
            ["startMs"] = Math.Round(gameStart * 1000),
            ["bareStartMs"] = Math.Round(bareStart * 1000),
            ["extraMemoryMb"] = Math.Round((gameBytes - bareBytes) / Megabyte, 1),
            ["memoryMb"] = Math.Round(gameBytes / Megabyte, 1),
            ["bareMemoryMb"] = Math.Round(bareBytes / Megabyte, 1),
        };
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>The memory of the process that is in RAM, which on Linux the system keeps in /proc.</summary>
    private static long Resident(Process process)
    {
        const string Field = "VmRSS:";
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith(Field));
        var kilobytes = line[Field.Length..].Trim().Split(' ')[0];
        return long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
    }

    private static void End(Process process)
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    private static Process Launch(string program, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment.Remove(TieringSwitch);
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        return Process.Start(info) ?? throw new PlayException($"{program} did not start");
    }

    private Process StartBare(BareScene scene, out double seconds)
    {
        var started = Stopwatch.GetTimestamp();
        var process = Launch(
            Path.Combine(bareWindow, "Quellmark.BareWindow"),
            [scene.QuadCount.ToString(CultureInfo.InvariantCulture), scene.Side.ToString(CultureInfo.InvariantCulture)]
        );
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        if (process.StandardOutput.ReadLine() != BareFirstFrame)
            throw new PlayException($"the bare window drew nothing: {process.StandardError.ReadToEnd()}");
        seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return process;
    }

    private Process StartGame(out double seconds, out string data)
    {
        data = Directory.CreateTempSubdirectory("quellmark-bench-game-").FullName;
        CopyFolder(save, data);
        var log = Path.Combine(data, "quellmark.log");

        var started = Stopwatch.GetTimestamp();
        var process = Launch(Path.Combine(game, "Quellmark.Desktop"), ["--data-dir", data]);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while (!HasShownFrame(log))
        {
            if (process.HasExited)
                throw new PlayException($"the published game ended with {process.ExitCode} before its first frame");
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > FirstFrameSeconds)
                throw new PlayException("the published game showed no frame");
            Thread.Sleep(Poll);
        }
        seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return process;
    }

    /// <summary>Copies a data folder, all but its log.</summary>
    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(".log", StringComparison.Ordinal))
                continue;
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy) ?? to);
            File.Copy(file, copy);
        }
    }

    private static bool HasShownFrame(string log)
    {
        try
        {
            using var reader = new FileStream(
                log,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(reader).ReadToEnd().Contains(DesktopHost.FirstFrameShown);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }
}
