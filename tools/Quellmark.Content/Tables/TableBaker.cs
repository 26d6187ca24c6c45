using Communication;
using Thrift.Protocol;

namespace Quellmark.Content.Tables;

/// <summary>Bakes the CSV files of content/tables into the tables that the game loads, and checks their rows.</summary>
public sealed class TableBaker(Bakery bakery)
{
    private const int LastFloor = 200;

    private readonly HashSet<string> claimedFiles = [];
    private readonly Glyphs glyphs = new(bakery);

    public static void Run(Bakery bakery)
    {
        var files = bakery.Sources("tables", "*.csv");
        if (files.Length == 0)
            return;

        var baker = new TableBaker(bakery);
        baker.BakeGameTables();
        baker.BakeHeroTables();
        foreach (var stray in files.Except(baker.claimedFiles))
            bakery.Check(() => throw new ContentException(stray, 1, "the game loads no table of this name"));
    }

    private void BakeGameTables()
    {
        var towers = Bake<TowerConfig>(rows => new TowerConfigTable(rows));
        var floors = Bake<StageConfig>(rows => new StageConfigTable(rows));
        var monsters = Bake<MonsterConfig>(rows => new MonsterConfigTable(rows));
        Bake<BuffConfig>(rows => new BuffConfigTable(rows));
        var texts = Bake<LanguageConfig>(rows => new LanguageConfigTable(rows));

        towers.Require(tower => tower.Type is >= 0 and <= 2, "the type must be 0, 1 or 2");
        floors.RequireRows(Enumerable.Range(1, LastFloor));
        floors.Require(floor => floor.Monster_id is [> 0, _, ..], "monster_id needs a monster, then another or 0");
        floors.Require(floor => floor.Monster_num is [> 0, ..], "monster_num needs a count above 0");
        floors.Refer(floor => floor.Monster_id, monsters);
        texts.Require(text => text is { Cn: not null, Cn_hk: not null, En: not null }, "a translation is missing");
    }

    private void BakeHeroTables()
    {
        Bake<HeroConfig>(rows => new HeroConfigTable(rows));
        Bake<LevelConfig>(rows => new LevelConfigTable(rows));
        Bake<ItemConfig>(rows => new ItemConfigTable(rows));
        Bake<RandomAttConfig>(rows => new RandomAttConfigTable(rows));
        Bake<SkillConfig>(rows => new SkillConfigTable(rows));
        Bake<BattleSkillConfig>(rows => new BattleSkillConfigTable(rows));
        Bake<SceneConfig>(rows => new SceneConfigTable(rows));
        Bake<ShiLianConfig>(rows => new ShiLianConfigTable(rows));
    }

    private Sheet<TRow> Bake<TRow>(Func<List<TRow>, TBase> table)
        where TRow : IRow, new()
    {
        var sheet = new Sheet<TRow>(bakery);
        var path = $"ResTxt/{sheet.Name}_txtpkg";
        string[] sources =
        [
            .. sheet.Files.Where(File.Exists),
            .. bakery.Code("Tables"),
            typeof(TRow).Assembly.Location,
        ];
        bakery.Job(path, sources, emit => emit(path, ThriftSerialize.Serialize(table(sheet.Rows))));
        var texts = typeof(TRow).GetProperties().Where(field => field.PropertyType == typeof(string)).ToArray();
        sheet.Report(row => texts.SelectMany(field => glyphs.Lacking(field.GetValue(row) as string)));
        claimedFiles.UnionWith(sheet.Files);
        return sheet;
    }
}
