/*
 * Checks the records of team, maps, boss, recruits and shop, mostly by loading words, saving them
 * again and comparing the bytes. Most of these objects are shared instances, so a test sets them
 * up before use and the order of its calls matters. Waiting times come from Clock.Device, which
 * one test replaces with a clock set by hand. Draws are repeated so that a result which depends on
 * chance shows its whole range.
 */
using static Quellmark.Tests.Support.TestData;

namespace Quellmark.Tests.DataTests;

public sealed class LegacyRecordTests : IDisposable
{
    private readonly TestGame game = WithTables();

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void ASlotKeepsItsTeamAndGoldInAFileOfItsOwn()
    {
        var (team, events) = (TeamData.Instance, 0);
        var path = FilePath.GetDataFilePath("teamdata3", false);
        GameEventMgr.Instance.RegisterEvent(BattleConfig.GoldChange_event, _ => events++);
        team.TeamIndex = 3;
        Assert.Throws<FileNotFoundException>(team.Load);
        team.init([4, 2]);
        // Spending with no gold stays at zero, so the later 70 is the whole amount.
        team.UseGold(10);
        team.AddGold(70);
        // Gold is stored less the random seed, which is the first word. The number of heroes and
        // their records follow.
        byte[] expected =
        [
            .. Bytes(team.randomseed, 70 - team.randomseed, 2),
            .. team.HeroDataList.SelectMany(hero => Words.Capture(hero.Save)),
        ];

        // The old file is longer than the new one, so leftover bytes would show if saving did not
        // replace it whole.
        File.WriteAllBytes(path, new byte[1000]);
        team.Save();
        team.init([9]);
        team.Load();

        Assert.Equal(expected, File.ReadAllBytes(path));
        // Nothing but the slot file may remain in the folder, so a temporary file left by saving
        // would fail here.
        Assert.Equal([path], Directory.GetFiles(FilePath.GetDataFilePath("", false)));
        Assert.Equal((70, 2, 2, null), (team.GetGold(), events, team.GetHeroData(2)?.ID, team.GetHeroDataByID(9)));

        team.Save();
        Assert.Equal([path], Directory.GetFiles(FilePath.GetDataFilePath("", false)));
        File.WriteAllBytes(path, expected[..^1]);
        Assert.Throws<EndOfStreamException>(team.Load);
        Assert.Equal([4, 2], team.HeroDataList.Select(hero => hero.ID));
    }

    [FreshFact]
    public void EachRecordReadsAndWritesItsWordsInOrder()
    {
        var (formation, study, boss) = (new TeamTagData(), new StudyData(), new BossData());
        var (maps, offer, shop) = (MapData.Instance, ZhaomuData.Instance, ShopData.Instance);
        shop.ReInit();
        (Action<BinaryReader> Load, Action<BinaryWriter> Save, byte[] Bytes)[] records =
        [
            (formation.Load, formation.Save, Bytes(1, 2, 3, 4, 5)),
            (study.Load, study.Save, Bytes(77, 2)),
            (boss.Load, boss.Save, Bytes(9, 1, 3, 2, 500, 40)),
            (maps.Load, maps.Save, Bytes(2, 6, 3, 10, 1, 7)),
            (offer.Load, offer.Save, Bytes(4, 5, 6, 800)),
            (shop.Load, shop.Save, [.. Bytes(0, 0, 0, 0, 0, 1, 103, -8, 0, 0), 0, .. Bytes(0, 0, 0)]),
        ];

        foreach (var (load, save, bytes) in records)
        {
            load(Reader(bytes));
            Assert.Equal(bytes, Words.Capture(save));
        }

        Assert.Equal((5, 2, 800), (formation.TeamLeader, study.Level, offer.freeTime));
        // The boss starts at level 1 and gains 5 with each kill, so two kills make 11.
        Assert.Equal((9, 3, 11, 500, 40), (boss.ID, boss.Index, boss.GetLevel(), boss.killTime, boss.HP));
        Assert.Equal((3, 7, 2), (maps.GetStageNum(6), maps.lastStage, shop.buyData[1]?.GetNum()));
        Assert.Equal(["StudyData ID=77"], game.Logged.Errors);
    }

    [FreshFact]
    public void MapsCountTheirVisits()
    {
        var maps = MapData.Instance;

        // The result tells whether the map was new. The repeated 4 answers false but still raises
        // its count to 2.
        Assert.Equal([true, true, false], new[] { 4, 5, 4 }.Select(maps.AddStageOpen));
        maps.RemoveStage(5);

        Assert.Equal((2, 0, false), (maps.GetStageNum(4), maps.GetStageNum(5), maps.bStageOpen(5)));
    }

    [FreshFact]
    public void ABossGrowsWithEachKillBeyondAWord()
    {
        var boss = new BossData(1, 1, 0);
        boss.Init();
        boss.SetHP(2041);
        Assert.Equal(0.5f, boss.GetHossHpBarValue());

        boss.KillBoss();
        Assert.Equal((6, 26832), (boss.GetLevel(), boss.getBossCurrentHP()));

        // The stored 5000 exceeds the full health of 4082 at level 1 and is cut to it.
        boss.Load(Reader(Bytes(1, 1, 0, 0, 0, 5000)));
        Assert.Equal(4082, boss.HP);
        boss.killNum = 250;
        // This lies above int.MaxValue, 2,147,483,647, so the health must be held in a long
        // although the file has one word for it.
        Assert.Equal(2_151_760_332, boss.GetBossMaxHP());
        boss.reInit();
        var saved = Words.Capture(boss.Save);
        Assert.Equal(Bytes(1, 1, 0, 250, 0, int.MaxValue), saved);
        boss.SetHP(1);
        boss.Load(Reader(saved));
        // A stored int.MaxValue is read as full health, which keeps a strong boss from losing
        // health through saving.
        Assert.Equal(2_151_760_332, boss.HP);
        boss.killNum = int.MaxValue;
        Assert.Equal(long.MaxValue, boss.GetBossMaxHP());
    }

    [FreshFact]
    public void WaitsRunDownAndEndWhenTheClockGoesBack()
    {
        var clock = new SetClock();
        Clock.Device = clock;
        var (boss, offer) = (new BossData(), ZhaomuData.Instance);
        boss.KillBoss();
        offer.SetFreeTime();
        (int Later, int Boss, int Offer)[] cases =
        [
            (0, 1800, 7200),
            (1799, 1, 5401),
            (1801, 0, 5399),
            (7195, 0, 5),
            (7196, 0, 0),
            (-1, 0, 7201),
            (-7200, 0, 14400),
            (-7201, 0, 0),
        ];

        // Time is counted in whole seconds from the start of 2010, so the 900 milliseconds of the
        // clock are dropped.
        Assert.Equal(365 * 24 * 3600, offer.freeTime);
        foreach (var (later, bossWait, offerWait) in cases)
        {
            clock.Seconds = later;
            Assert.Equal((bossWait, offerWait), (boss.GetBossLefeCDTime(), offer.GetFreeTime()));
        }
    }

    [FreshFact]
    public void RecruitsComeFromTheRowsBeforeTheFirstIdAbove21()
    {
        var (heroes, offer) = (DataManager.Instance.GetHeroList(), ZhaomuData.Instance);
        // ID 5 is small enough but stands behind 22, where the search stops, so it must not be
        // offered.
        heroes.ReplaceWith([.. new[] { 3, 21, 22, 5 }.Select(id => new HeroConfig { Id = id })]);
        HashSet<int> offered = [];

        for (var draw = 0; draw < 20; draw++)
        {
            offer.RefreshHeros(draw);
            offered.UnionWith(offer.HeroIDs);
        }
        heroes.Clear();
        offer.Init();

        Assert.Equal([3, 21], offered.Order());
        Assert.Equal([0, 0, 0], offer.HeroIDs);
        // With no hero to draw from, each of the three places stays 0 and logs its own error.
        Assert.Equal(Enumerable.Repeat("RefreshHeros erron id=0", 3), game.Logged.Errors);
    }

    [FreshTheory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 10 }, 3)]
    [InlineData(new[] { 10, 6 }, 2)]
    public void TheShopOffersBooksAndTheWeaponsThatTheOpenMapsAllow(int[] openMaps, int quality)
    {
        var shop = ShopData.Instance;
        foreach (var map in openMaps)
            MapData.Instance.AddStageOpen(map);
        List<ItemData?> goods = [];

        for (var refill = 0; refill < 10; refill++)
        {
            shop.ReInit();
            // The first free slot is left out because its goods are fixed, as the last check
            // shows.
            goods.AddRange([.. shop.freeData[1..], .. shop.buyData]);
        }

        // A book counts as 0 and a weapon as its number of attributes, which equals its quality.
        var kinds = goods.Select(item => item?.Type == EItemType.EItemType_book ? 0 : item?.atttype.Count);
        Assert.Equal([0, quality], kinds.Distinct().Order());
        Assert.Equal((103, 4), (shop.freeData[0]?.ID, shop.freeData[0]?.GetNum()));
    }

    private sealed class SetClock : TimeProvider
    {
        public int Seconds { get; set; }

        public override DateTimeOffset GetUtcNow() =>
            new DateTimeOffset(2011, 1, 1, 0, 0, 0, 900, TimeSpan.Zero).AddSeconds(Seconds);
    }
}
