/*
 * Starts the built game as a process of its own with bad options or bad content, and expects one
 * line on the error stream, nothing on the output and a certain exit code. For the content cases
 * Install first lays out the program in a temporary folder with one entry left out or damaged.
 */
namespace Quellmark.Tests.DesktopTests;

public sealed class StartTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("data", "", 1, "needs a display")]
    [InlineData("data", "--fast", 2, "'--fast'")]
    [InlineData("file/data", "", 1, "cannot be made")]
    public async Task ABadStartGivesOneSentence(string data, string option, int exitCode, string words)
    {
        // A plain file named file makes file/data impossible to create as a folder.
        folder.Write("file", "");
        string[] arguments = ["--data-dir", folder[data], option];

        // Rows without an option hold an empty string, which is dropped so that it does not reach
        // the program as an argument.
        var run = await BuiltProgram.Run(BuiltProgram.Game, Array.FindAll(arguments, word => word is not ""));

        AssertRefused(run, exitCode, words);
    }

    [Theory]
    [InlineData("content", false, "content is missing")]
    [InlineData("MainScene.template", false, "\"MainScene\" is missing")]
    [InlineData("MainScene.template", true, "\"MainScene\" is missing")]
    [InlineData("regular.otf", false, "\"regular\" is missing")]
    [InlineData("LoadingUI_uipkg.template", false, "\"LoadingUI\" is missing")]
    [InlineData("LoadingUI_uipkg.template", true, "\"LoadingUI\" is missing")]
    [InlineData("BattleUI_uipkg.template", true, "\"BattleUI\" is missing")]
    public async Task MissingOrDamagedContentEndsTheWindowWithOneSentence(string missing, bool damaged, string words)
    {
        Install(new DirectoryInfo(AppContext.BaseDirectory), folder["game"], missing, damaged);

        // The dummy video driver lets a window open without a display, so the start gets as far as
        // the content. The audio driver does not exist, and the missing sound must not add a
        // second line to the errors.
        var run = await BuiltProgram.Run(
            BuiltProgram.Game,
            ["--data-dir", folder["data"]],
            environment: new() { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "none at all" },
            folder: folder["game"]
        );

        AssertRefused(run, 1, words);
    }

    private static void AssertRefused(BuiltProgram run, int exitCode, string words)
    {
        // Splitting after the trim makes a second line or a stack trace fail the test.
        Assert.Contains(words, Assert.Single(run.Error.TrimEnd().Split('\n')));
        Assert.Equal((exitCode, ""), (run.ExitCode, run.Output));
    }

    // The runtime looks for the content beside the real file of the program, so that one alone has to be a copy.
    private static void Install(DirectoryInfo from, string to, string leftOut, bool damaged)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in from.EnumerateFileSystemInfos())
        {
            var place = Path.Combine(to, entry.Name);
            // The name is compared at every depth, so a whole folder such as content can be left
            // out as well as a file deep inside it.
            if (entry.Name == leftOut)
            {
                // A damaged entry still exists under its name, so the game finds it and fails only
                // when it reads it.
                if (damaged)
                    File.WriteAllBytes(place, [0x51, 0x4d, 0xff, 0x00, 0x13]);
            }
            else if (entry is DirectoryInfo inner)
                Install(inner, place, leftOut, damaged);
            else if (entry.Name.StartsWith(BuiltProgram.Game, StringComparison.Ordinal))
                File.Copy(entry.FullName, place);
            else
                File.CreateSymbolicLink(place, entry.FullName);
        }
    }
}
