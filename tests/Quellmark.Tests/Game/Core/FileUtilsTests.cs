/*
 * Saves and loads files below the game's data folder, including a path whose folders do not exist
 * and a file that is absent.
 */
namespace Quellmark.Tests.Game.Core;

public sealed class FileUtilsTests
{
    [FreshFact]
    public void SavingBytesLeavesExactlyThemAndMakesTheFolder()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(App.DataFolder, "deep", "er", "file");

        FileUtils.SaveFileByteArray(path, [1, 2, 3, 4, 5, 6]);
        // The second save is shorter on purpose: if the old content were not cut off, 3, 4, 5, 6
        // would remain.
        FileUtils.SaveFileByteArray(path, [9, 8]);

        Assert.Equal([9, 8], FileUtils.LoadByteFile(path));
    }

    [FreshFact]
    public void AMissingFileIsNothingAndAWarning()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(App.DataFolder, "absent");

        Assert.Null(FileUtils.LoadByteFile(path));
        Assert.Equal("", FileUtils.LoadStringFile(path));
        Assert.Contains("LoadByteFile. Path Inexistent: " + path, game.Logged.Warnings);
    }
}
