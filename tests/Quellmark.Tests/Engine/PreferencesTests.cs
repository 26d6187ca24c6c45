/*
 * Checks that preferences outlive the game that set them, fall back to defaults when the file is
 * damaged and keep the old file when a write fails. The tests start games on a temporary folder,
 * so they can prepare or read the file itself, and the folder is removed afterwards.
 */
namespace Quellmark.Tests.EngineTests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [FreshFact]
    public void TheySurviveARestartAndKeepTheirTypes()
    {
        // The lambda is static and captures nothing, so the folder has to be handed in as an
        // argument.
        Earlier.Run(
            data.Path,
            static folder =>
            {
                using var earlier = TestGame.Empty(folder);
                Preferences.Set("number", 3);
                Preferences.Set("text", "1");
            }
        );
        using var game = TestGame.Empty(data.Path);

        Assert.Equal((3, "1"), (Preferences.Number("number"), Preferences.Text("text")));
        // A value of the other type is not converted: even the text "1" reads as the default when
        // asked for as a number.
        Assert.Equal((7, "none"), (Preferences.Number("text", 7), Preferences.Text("number", "none")));
    }

    /// <summary>
    /// The rows are an empty file, one cut short, a list in place of an object, a repeated name,
    /// and values that fit neither an int nor valid text.
    /// </summary>
    [FreshTheory]
    [InlineData("")]
    [InlineData("{ \"number\": 3")]
    [InlineData("[3]")]
    [InlineData("{ \"number\": 3, \"number\": 4 }")]
    [InlineData("{ \"number\": 1e99, \"text\": \"\\ud800\" }")]
    public void DamagedOnesReadAsDefaultsAndCanBeSetAgain(string file)
    {
        data.Write("preferences.json", file);
        using var game = TestGame.Empty(data.Path);

        Assert.Equal((7, "none"), (Preferences.Number("number", 7), Preferences.Text("text", "none")));
        Preferences.Set("number", 5);
        Assert.Equal(5, Preferences.Number("number"));
    }

    [FreshFact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        using var game = TestGame.Empty(data.Path);
        Preferences.Set("number", 3);
        var before = File.ReadAllText(data["preferences.json"]);
        // A folder under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(data["preferences.json.tmp"]);

        Preferences.Set("number", 4);

        Assert.Equal(before, File.ReadAllText(data["preferences.json"]));
        Assert.Single(game.Logged.Errors);
    }
}
