/*
 * Run drives the baking: it loads each known table through Bake, checks the rows, and finally
 * reports the CSV files that no table claimed. Bake reads a Sheet, registers a job that serializes
 * its rows, and checks the glyphs of its texts. The two Bake...Tables methods load their sheets
 * first and then apply rules that need several of them, such as references by id. Problems are
 * reported to the bakery at the row's line.
 */
using Communication;
using Thrift.Protocol;

namespace Quellmark.Content.Tables;

/// <summary>Bakes the CSV files of content/tables into the tables that the game loads, and checks their rows.</summary>
public sealed class TableBaker(Bakery bakery)
{
    private const int LastFloor = 200;

    /// <summary>
    /// Run subtracts these from the files found by comparing the path texts, so both must be
    /// spelled alike.
    /// </summary>
    private readonly HashSet<string> claimedFiles = [];
    private readonly Glyphs glyphs = new(bakery);

    // After a fault in the art or the layouts, each row that names a resource would only repeat it.
    private readonly bool checksResources = bakery.Faults.Count == 0;

    public static void Run(Bakery bakery)
    {
        var files = bakery.Sources("tables", "*.csv");
        if (files.Length == 0)
            return;

        // The baker looks at the bakery's fault count while it is built. It has to come before the
        // tables, whose own faults would otherwise switch off the checks of resources.
        var baker = new TableBaker(bakery);
        baker.BakeGameTables();
        baker.BakeHeroTables();
        foreach (var stray in files.Except(baker.claimedFiles))
            bakery.Check(() => throw new ContentException(stray, 1, "the game loads no table of this name"));
    }

    /// <summary>
    /// A missing list counts as empty and spare values are allowed: 2 types with 3 values pass, 3
    /// types with 2 values fail.
    /// </summary>
    private static bool AreParallel(List<int>? first, List<int>? second) => (first?.Count ?? 0) <= (second?.Count ?? 0);

    private static bool IsAttribute(int type) => type is >= 0 and < (int)EAttID.EAID_max;

    private void BakeGameTables()
    {
        var towers = Bake<TowerConfig>(rows => new TowerConfigTable(rows));
        var floors = Bake<StageConfig>(rows => new StageConfigTable(rows));
        var monsters = Bake<MonsterConfig>(rows => new MonsterConfigTable(rows));
        var buffs = Bake<BuffConfig>(rows => new BuffConfigTable(rows));
        var texts = Bake<LanguageConfig>(rows => new LanguageConfigTable(rows));

        towers.Require(tower => tower.Type is >= 0 and <= 2, "the type must be 0, 1 or 2");
        towers.Report(tower => MissingLayout($"t_{tower.Id}_modelpkg"));
        // Each floor from 1 to 200 needs a row; a gap is reported against the main file, as there
        // is no row to point at.
        floors.RequireRows(Enumerable.Range(1, LastFloor));
        // The list needs two entries or more: [7, 0] passes, while [7] and [0, 7] fail. Refer then
        // skips the 0.
        floors.Require(floor => floor.Monster_id is [> 0, _, ..], "monster_id needs a monster, then another or 0");
        floors.Require(floor => floor.Monster_num is [> 0, ..], "monster_num needs a count above 0");
        floors.Refer(floor => floor.Monster_id, monsters);
        monsters.Require(
            monster => monster.Bfly is null or "0" or "1",
            "bfly must be 1 for a flier, or else 0 or empty"
        );
        monsters.Report(monster => MissingLayout($"{monster.Model}_modelpkg"));
        buffs.Report(buff => MissingLayout(buff.Effect_res));
        texts.Require(text => text is { Cn: not null, Cn_hk: not null, En: not null }, "a translation is missing");
    }

    private void BakeHeroTables()
    {
        var heroes = Bake<HeroConfig>(rows => new HeroConfigTable(rows));
        var items = Bake<ItemConfig>(rows => new ItemConfigTable(rows));
        var extras = Bake<RandomAttConfig>(rows => new RandomAttConfigTable(rows));
        var skills = Bake<SkillConfig>(rows => new SkillConfigTable(rows));
        var modifiers = Bake<BattleSkillConfig>(rows => new BattleSkillConfigTable(rows));
        Bake<LevelConfig>(rows => new LevelConfigTable(rows));
        Bake<SceneConfig>(rows => new SceneConfigTable(rows));
        Bake<ShiLianConfig>(rows => new ShiLianConfigTable(rows));

        heroes.Require(hero => hero.Att_value is [_, _, _], "att_value needs hit points, attack and defence");
        heroes.Require(hero => hero.Skill_list is { Count: 5 }, "skill_list needs five slots");
        // The list and the two single ids are checked as one sequence. A missing list adds
        // nothing, and an id of 0 is passed over.
        heroes.Refer(hero => [.. hero.Skill_list ?? [], hero.Team_skill, hero.Normal_skill], skills);
        heroes.Report(hero => [.. MissingLayout(hero.Model), .. MissingPicture(hero.Icon)]);
        heroes.Report(hero => [.. MissingWeapon(hero.W1_str), .. MissingWeapon(hero.W2_str)]);
        items.Report(item => MissingWeapon(item.Changeres));
        items.Require(item => AreParallel(item.Att_type, item.Att_value), "each att_type needs an att_value");
        items.Require(item => item.Att_type?.All(IsAttribute) ?? true, "an att_type is no attribute");
        extras.Require(extra => IsAttribute(extra.Att_type), "the att_type is no attribute");
        modifiers.Require(row => AreParallel(row.Att_type, row.Att_value), "each att_type needs an att_value");
        // Each of the three lists must be at least as long as skill_type; a row without skill_type
        // passes even if it has no values.
        skills.Require(
            skill =>
                new[] { skill.Skill_value1, skill.Skill_value2, skill.Skill_value3 }.All(values =>
                    AreParallel(skill.Skill_type, values)
                ),
            "each skill_type needs an entry in all three lists of values"
        );
    }

    private string[] MissingLayout(string? name) =>
        Missing("layout", name, layout => bakery.Has(FilePath.GetBuiltInPath(layout) + Assets.TemplateExtension));

    private string[] MissingPicture(string? name) =>
        Missing("picture", name, picture => bakery.Has(FilePath.GetBuiltInPath(picture) + Assets.PictureExtension));

    private string[] MissingWeapon(string? name) =>
        Missing($"{HeroData.WeaponAtlas} frame", name, frame => HeroData.LoadSprite(frame) is not null);

    /// <summary>
    /// An empty name means that the row wants no resource. The answer holds one problem or none, so
    /// that callers can join several answers into one list.
    /// </summary>
    private string[] Missing(string kind, string? name, Func<string, bool> exists) =>
        !checksResources || string.IsNullOrEmpty(name) || exists(name) ? [] : [$"there is no {kind} '{name}'"];

    private Sheet<TRow> Bake<TRow>(Func<List<TRow>, TBase> table)
        where TRow : IRow, new()
    {
        var sheet = new Sheet<TRow>(bakery);
        var path = $"ResTxt/{sheet.Name}_txtpkg";
        // The sheet lists its main file even when it is absent, hence the filter. The code and the
        // row type's assembly are named too, since the baked bytes depend on them as well as on
        // the CSV files.
        string[] sources =
        [
            .. sheet.Files.Where(File.Exists),
            .. bakery.Code("Tables"),
            typeof(TRow).Assembly.Location,
        ];
        bakery.Job(path, sources, emit => emit(path, ThriftSerialize.Serialize(table(sheet.Rows))));
        // Claimed whether or not the rows were sound, so a faulty table is not reported as a stray
        // as well.
        claimedFiles.UnionWith(sheet.Files);
        sheet.Report(row => sheet.TextsOf(row).SelectMany(glyphs.Lacking));
        return sheet;
    }
}
