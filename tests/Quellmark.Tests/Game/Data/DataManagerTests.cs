/*
 * Loads the game tables through DataManager and checks both the answers and the ways a load can
 * fail. LoadAllData starts the work and AssetManager.Update finishes it, so a test must call both
 * before it looks at the result. A table that cannot be read ends the start through App.Failure,
 * whereas a stray callback is logged and nothing more.
 */
namespace Quellmark.Tests.DataTests;

public sealed class DataManagerTests
{
    [FreshFact]
    public void EachLoadCallsBackOnceAndEveryTableAnswers()
    {
        using var game = TestGame.Empty();
        var (data, calls) = (DataManager.Instance, 0);
        // Before a load, a single row is null and a list is empty, so callers get no exception.
        Assert.Null(data.GetTowerConfig(6));
        Assert.Empty(data.GetStageList());

        for (var load = 1; load <= 2; load++)
        {
            data.LoadAllData(_ => calls++);
            // The callback has not run yet: it waits for the Update below. The second round shows
            // that loading again calls back once more and not twice.
            Assert.Equal(load - 1, calls);
            AssetManager.Instance.Update();
            Assert.Equal(load, calls);
        }

        Assert.True(Directory.Exists(Path.GetDirectoryName(TestData.SavePath)));
        Assert.Equal(GameData.Instance.towerIDList.Order(), data.GetTowerList().Select(row => row.Id).Order());
        Assert.Equal([13, 17, 11], new[] { 109, 113, 172 }.Select(id => data.GetBuffData(id)?.Buff_type));
        Assert.Equal(GameData.AllHeroNum, data.GetHeroList().Count);
        IRow?[] rows =
        [
            data.GetStageConfig(200),
            data.GetMonsterConfig(101),
            data.GetLanguageConfig(Language.jinbi),
            data.GetLevelConfig(GameData.MaxHeroLevel),
            data.GetItemConfig(103),
            data.GetSkillConfig(1107),
            data.GetBattleSkillConfig(1),
            data.GetSceneConfig(1),
            data.GetShiLianConfig(1),
            data.GetRandomAttTable().Rows.FirstOrDefault(),
        ];
        Assert.All(rows, Assert.NotNull);
        Assert.Empty(game.Logged.Errors);
    }

    /// <summary>
    /// The length is what remains of the floor table in bytes: -1 deletes the file, 0 leaves it
    /// empty and 40 cuts it short.
    /// </summary>
    [FreshTheory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(40)]
    public void ATableThatIsMissingOrCutEndsTheStartWithASentence(int length)
    {
        // The tables are copied so that one can be damaged without touching the content which
        // other tests read.
        using var folder = new TemporaryFolder();
        var tables = Directory.CreateDirectory(folder["ResTxt"]).FullName;
        foreach (var file in Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "content", "ResTxt")))
            File.Copy(file, Path.Join(tables, Path.GetFileName(file)));
        var floors = Path.Join(tables, "StageConfig_txtpkg");
        if (length < 0)
            File.Delete(floors);
        else
            File.WriteAllBytes(floors, File.ReadAllBytes(floors)[..length]);
        App.Start(folder.Path, folder.Path);
        var completed = false;

        DataManager.Instance.LoadAllData(_ => completed = true);
        AssetManager.Instance.Update();

        // The caller must not be told that loading is complete when a table failed.
        Assert.False(completed);
        Assert.Contains("StageConfig_txtpkg is missing or damaged", App.Failure);
    }

    [FreshFact]
    public void AStrayCallbackIsLoggedAndEndsNothing()
    {
        var log = new LogRecord();

        DataManager.Instance.LoadTxtCallBack(1, "");
        // The lower-case name matches no table, so the lookup ends at Max, which the log then
        // names.
        DataManager.Instance.LoadTxtCallBack(1, "towerconfig_txtpkg");

        Assert.Equal("Load txtname is null!", log.Errors[0]);
        Assert.Contains(nameof(ETXT_NAME.Max), log.Errors[1]);
        Assert.Null(App.Failure);
    }
}
