/*
 * Checks what SavedGame.Read makes of a save folder: the exact JSON for a whole save, a null
 * language when the preferences give none, and an IOException when the save is missing or cut
 * short. Each test lets Scenario.WriteSave fill a temporary folder of its own and hands Read only
 * the path.
 */
using System.Text.Json.Nodes;
using Quellmark.Playtest;

namespace Quellmark.Tests.PlaytestTests;

public sealed class PeekTests
{
    [Fact]
    public void TheSaveAndTheLanguageAreReadAsTheyLieAndLeftAsTheyWere()
    {
        using var folder = new TemporaryFolder();
        new Scenario(Floor: 7)
        {
            MaxFloor = 9,
            TeachIndex = 1,
            Upgrades = [(6, 2)],
            Heroes = [(1, 1), (2, 3)],
            Towers = [(6, 405, 3), (1, 606, 1)],
        }.WriteSave(folder.Path);
        folder.Write("preferences.json", """{ "Music": 0, "Language": 3 }""");
        var before = Snapshot(folder.Path);

        var saved = SavedGame.Read(folder.Path);

        // Compared as text, so the order of keys and towers counts, and the upgrades and heroes
        // written above must not appear.
        Assert.Equal(
            """{"floor":7,"maxFloor":9,"teachIndex":1,"towers":[{"id":6,"pos":405,"level":3},{"id":1,"pos":606,"level":1}],"language":3}""",
            saved.ToJsonString()
        );
        Assert.Equal(before, Snapshot(folder.Path));
    }

    [Theory]
    // No preferences, or none with a language, tell no language.
    [InlineData(null)]
    [InlineData("""{ "Language": "English" }""")]
    public void ALanguageThatIsNotChosenIsNull(string? preferences)
    {
        using var folder = new TemporaryFolder();
        new Scenario().WriteSave(folder.Path);
        if (preferences is not null)
            folder.Write("preferences.json", preferences);

        Assert.Null(SavedGame.Read(folder.Path)["language"]);
    }

    [Fact]
    public void AMissingOrCutSaveIsRefused()
    {
        using var folder = new TemporaryFolder();
        Assert.ThrowsAny<IOException>(() => SavedGame.Read(folder.Path));

        new Scenario { Towers = [(6, 405, 3)] }.WriteSave(folder.Path);
        var save = folder["android/gamedata3_1"];
        // The file still exists but ends 12 bytes early, so this refusal has to come from reading
        // its content.
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..^12]);
        Assert.ThrowsAny<IOException>(() => SavedGame.Read(folder.Path));
    }

    /// <summary>
    /// Sorted, because the order of enumeration is not guaranteed; a file added, removed, renamed
    /// or changed makes two snapshots differ.
    /// </summary>
    private static string[] Snapshot(string folder) =>
        [
            .. Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Order()
                .Select(file => file + ":" + Convert.ToHexString(File.ReadAllBytes(file))),
        ];
}
