/*
 * Runs a built program through dotnet as a child process and returns its exit code with all that
 * it wrote. Run prepares the redirection and the environment, starts both readers, feeds the input
 * and waits for the exit.
 */
using System.Diagnostics;
using System.Text;

namespace Quellmark.Tests.Support;

/// <summary>What one of our programs did as a process of its own, with no display.</summary>
public sealed record BuiltProgram(int ExitCode, string Output, string Error)
{
    public const string Game = "Quellmark.Desktop";
    public const string Playtest = "Quellmark.Playtest";

    /// <summary>Only there to end a hang.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <param name="folder">Where the program lies, if not beside the tests.</param>
    public static async Task<BuiltProgram> Run(
        string name,
        string[] arguments,
        string input = "",
        Dictionary<string, string>? environment = null,
        string? folder = null
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(folder ?? AppContext.BaseDirectory, name + ".dll"), .. arguments]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DISPLAY"] = null,
            },
        };
        // Applied after the defaults above, so a caller's value replaces one of the same name.
        foreach (var (variable, value) in environment ?? [])
            start.Environment[variable] = value;

        using var process = Process.Start(start)!;
        using var deadline = new CancellationTokenSource(Patience);
        using var ending = deadline.Token.Register(process.Kill);
        // Both readers start before the input is written: a child that fills a pipe nobody reads
        // would block, and the wait for its exit would last until the deadline kills it.
        var (output, error) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.StandardInput.WriteAsync(input);
        // Tells the child that its input has ended; a program that reads to the end would wait on
        // without it.
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        return new BuiltProgram(process.ExitCode, await output, await error);
    }
}
