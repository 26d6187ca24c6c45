/*
 * Bakes CSV tables in a temporary repository and checks the rows or the faults that come out. The
 * constructor writes a set of tables that bakes without a fault, so a test can change or add one
 * file and demand exactly one fault. Bake starts a new bakery on each call but leaves its output
 * in the folder, so a second call shows how many jobs had to run again.
 */
using Quellmark.Content;
using Quellmark.Content.Tables;

namespace Quellmark.Tests.ContentTests;

public sealed class TableBakerTests : IDisposable
{
    private readonly TemporaryFolder repository = new();

    public TableBakerTests()
    {
        // Empty files come first because the two tables below overwrite theirs. The last value of
        // the enum gets no file.
        foreach (var table in Enum.GetValues<ETXT_NAME>().SkipLast(1))
            Write($"{table}.csv", "");
        Write("MonsterConfig.csv", "id,model\n1,bat");
        // A row reads like 1,1 0,5, where monster_id is the pair 1 and 0. The 0 passes without a
        // row in MonsterConfig, while a 7 in its place is a fault.
        Write(
            "StageConfig.csv",
            "id,monster_id,monster_num" + string.Concat(Enumerable.Range(1, 200).Select(floor => $"\n{floor},1 0,5"))
        );
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void ATableIsItsFilesInOrderAndIsBakedAgainOnlyWhenTheyChange()
    {
        // One file holds a byte order mark, a note with a comma, Windows line ends, columns out of
        // order, padded cells, doubled quotes and an escaped line break, and none of these may
        // reach the data.
        Write(
            "MonsterConfig.csv",
            "\uFEFF# Notes, with a comma.\r\nmodel,id,desc,att_value\r\nbat, 1 ,\"a, \"\"b\"\"\\nc\",-1  2\r\n"
        );
        // The dash gives an empty name, while the empty desc leaves that field at its default.
        Write("MonsterConfig.more.csv", "id,model,name,desc\n\n-5,bat,-,");
        var monsters = new MonsterDataBase();

        Assert.Empty(Bake().Faults);
        monsters.ParseData(File.ReadAllBytes(repository["artifacts/content/ResTxt/MonsterConfig_txtpkg"]));
        File.Delete(repository["content/tables/MonsterConfig.more.csv"]);

        Assert.Equal(
            [new(1, "bat") { Desc = "a, \"b\"\nc", Att_value = [-1, 2] }, new(-5, "bat") { Name = "" }],
            monsters.GetDataList()
        );
        // The loss of one source counts as a change, and just one job runs for it.
        Assert.Equal(1, Bake().JobsRun);
    }

    [Theory]
    [InlineData("LevelConfig.csv", "id,exp\n# note\n\n1,ten", 4, "'ten' is not a whole number")]
    [InlineData("LevelConfig.csv", "id,exp\n1,2147483648", 2, "is not a whole number")]
    [InlineData("LevelConfig.csv", "id,exp\n1,2,3", 2, "3 cells for 2 columns")]
    [InlineData("LevelConfig.csv", "id,xp\n1,2", 1, "no field 'xp'")]
    [InlineData("LevelConfig.csv", "id,exp,exp", 1, "'exp' is there twice")]
    [InlineData("ItemConfig.csv", "id,name\n1,a\n2,\"b\"c", 3, "")]
    [InlineData("ItemConfig.csv", "id,name\n,a", 2, "'id' is empty")]
    [InlineData("ItemConfig.csv", "id,att_type,att_value\n1,30,1", 2, "no attribute")]
    [InlineData("MonsterConfig.x.csv", "id,name\n2,a", 1, "'model' is missing")]
    [InlineData("MonsterConfig.x.csv", "id,model\n2,", 2, "'model' is empty")]
    [InlineData("MonsterConfig.x.csv", "id,model\n1,bat", 2, "taken by MonsterConfig.csv(2)")]
    [InlineData("MonsterConfig.x.csv", "id,model\n2,rat", 2, "no layout 'rat_modelpkg'")]
    [InlineData("MonsterConfig.x.csv", "id,model,bfly\n2,bat,true", 2, "bfly")]
    [InlineData("StageConfig.x.csv", "id,monster_id,monster_num\n201,1 7,5", 2, "MonsterConfig has no row 7")]
    [InlineData("StageConfig.x.csv", "id,monster_id,monster_num\n201,1,5", 2, "monster_id needs")]
    [InlineData("LanguageConfig.csv", "id,cn,en\n1,好,Good", 2, "a translation is missing")]
    [InlineData(
        "HeroConfig.csv",
        "id,model,w1_str,w2_str,att_value,skill_list\n1,bat_modelpkg,-,-,1 1 1,0 0 0 0 9",
        2,
        "SkillConfig has no row 9"
    )]
    [InlineData("TowersConfig.csv", "id", 1, "no table of this name")]
    public void AFaultIsReportedWithItsFileAndLine(string file, string text, int line, string problem)
    {
        Write(file, text);

        var fault = Assert.Single(Bake().Faults);

        Assert.Contains($"{file}({line}): error", fault);
        Assert.Contains(problem, fault);
    }

    [Fact]
    public void EveryFloorUpTo200NeedsARow()
    {
        var floors = repository["content/tables/StageConfig.csv"];
        File.WriteAllLines(floors, File.ReadAllLines(floors).SkipLast(1));

        Assert.EndsWith("StageConfig has no row 200", Assert.Single(Bake().Faults));
    }

    private void Write(string file, string text) => repository.Write("content/tables/" + file, text);

    private Bakery Bake()
    {
        var bakery = new Bakery(repository.Path);
        // Gives the model bat a layout, though an empty one. Without it monster 1 would be a fault
        // in every test, as the model rat is.
        bakery.Job("model", [], emit => emit(FilePath.GetBuiltInPath("bat_modelpkg") + Assets.TemplateExtension, []));
        TableBaker.Run(bakery);
        bakery.Finish();
        return bakery;
    }
}
