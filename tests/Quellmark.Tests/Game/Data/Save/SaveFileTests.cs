/*
 * Checks that the save file is read and written word for word and that damage does not cost the
 * player more than it must. Load tries the save, then its backup, and starts a new game when
 * neither can be used; files found damaged are kept under a numbered name. The outcome is left as
 * a notice which TakeNotice hands out once. The tests derive bad files from one sound sample by
 * changing a word or cutting the end.
 */
using static Quellmark.Tests.Support.TestData;

namespace Quellmark.Tests.DataTests;

public sealed class SaveFileTests
{
    /// <summary>
    /// These constants are positions in Sample, counted in words, and must move with it when its
    /// layout changes.
    /// </summary>
    private const int Gold = 2;
    private const int UpgradeCount = 13;
    private const int HeroCount = 16;
    private const int Floor = 21;
    private const int TowerCount = 22;
    private const int FirstTower = 23;

    /// <summary>
    /// The first word is an offset that diamonds, gold and bones are stored without: 321 - 300 =
    /// 21, 321 + 900 = 1221 and 321 - 311 = 10. The next lines hold upgrades, heroes, floor and
    /// towers, where each list begins with its count, and the last two words are the gold and
    /// critical bonuses.
    /// </summary>
    private static readonly int[] Sample =
    [
        .. new[] { 321, -300, 900, -311, 57, 4000, 1224, 3, 51, 3900, 17, 88, 11 },
        .. new[] { 1, 6, 2 },
        .. new[] { 2, 1, 4, 3, 1 },
        .. new[] { 55, 2, 9, 406, 7, 2, 1318, 1 },
        .. new[] { 5, 6 },
    ];

    private static GameData Player => GameData.Instance;

    private static string Backup => SavePath + ".bak";

    [FreshFact]
    public void EveryWordOfTheFileIsRead()
    {
        using var game = WithTables();

        Load(Bytes(Sample));

        Assert.Equal((21, 1221, 10), (Player.GetDiamond(), Player.GetGold(), Player.GetBone()));
        Assert.Equal((57, 4000, 1224, 3), (Player.MaxLayer, Player.GameTime, Player.monsternum, Player.ResetTimes));
        Assert.Equal((51, 3900, 17), (Player.lastStarLayer, Player.lastStarTime, Player.lastKillnum));
        Assert.Equal((88, 11, 5, 6), (Player.TowerAllNum, Player.TeachIndex, Player.GoldAdd, Player.CritAdd));
        Assert.Equal((2, 4, 1), (Player.GetUpValue(6), Player.GetHeroLevel(1), Player.GetHeroLevel(3)));
        Assert.Equal(55, Battlelogic.Instance.bdata.layer);
        Assert.Equal([(9, 406, 7), (2, 1318, 1)], Battlelogic.Instance.bdata.Towers);
        Assert.Equal(["load"], game.Logged.Errors);
        Assert.Null(Player.TakeNotice());
    }

    [FreshFact]
    public void ASaveIsTheLoadedWordsWithThePlayTimeAddedAndKeepsTheOldFileAsItsBackup()
    {
        using var game = WithTables();
        int[] words = [.. Sample[..TowerCount], 0, 5, 6];
        // The old file has more filler at its end than a new save, which writes 20 zero words.
        // Loading ignores the surplus.
        var old = Bytes([.. words, .. new int[50]]);
        Load(old);
        (Battlelogic.Instance.Layer, Battlelogic.Instance.GameTime) = (55, 12.7f);

        Player.Save();

        // Word 5 is the time played, and the battle adds the whole seconds of its 12.7.
        words[5] += 12;
        Assert.Equal(Bytes([.. words, .. new int[20]]), File.ReadAllBytes(SavePath));
        Assert.Equal(old, File.ReadAllBytes(Backup));
        Assert.Equal("save", game.Logged.Errors[^1]);
    }

    [FreshFact]
    public void OdditiesThatABattleCanBeBuiltFromAreNoDamage()
    {
        using var game = WithTables();

        // The gold would exceed an int once 321 is added, so it stops at the maximum. A negative
        // tower count is read as no towers, and the two words behind it are still found.
        Load(Bytes([.. With(Gold, int.MaxValue)[..TowerCount], -4, 5, 6]));

        Assert.Equal((int.MaxValue, 6), (Player.GetGold(), Player.CritAdd));
        Assert.Empty(Battlelogic.Instance.bdata.dataList);
        Assert.Null(Player.TakeNotice());
    }

    [FreshFact]
    public void ADamagedSaveIsKeptAsideAndItsBackupIsLoaded()
    {
        using var game = WithTables();
        File.WriteAllBytes(Backup, Bytes(With(Gold, 77)));
        // Each row is a sound file but for one impossible part: a count beyond the words that
        // follow, a floor of 0, a hero or tower that cannot be there, or a bad tower position.
        // Three times 0x55555556 wraps to 2 in 32 bits, so a length check done in int would let it
        // pass.
        int[][] impossible =
        [
            With(UpgradeCount, int.MaxValue),
            With(HeroCount, 1000),
            With(TowerCount, 3),
            With(TowerCount, 0x55555556),
            With(Floor, 0),
            With(HeroCount + 1, 0),
            With(HeroCount + 3, 4),
            [.. Sample[..HeroCount], 4, 1, 1, 2, 1, 3, 1, 1, 1, .. Sample[Floor..]],
            With(FirstTower, 11),
            With(FirstTower + 1, -1),
            With(FirstTower + 1, 419),
            With(FirstTower + 1, 1400),
        ];
        var whole = Bytes(Sample);
        byte[][] damaged =
        [
            .. impossible.Select(Bytes),
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
        ];

        foreach (var (index, bytes) in damaged.Index())
        {
            game.Logged.Clear();
            Load(bytes);

            Assert.Equal(77 + 321, Player.GetGold());
            // The number rises with each damaged file, so earlier ones are not overwritten. The
            // backup stays usable through all rounds.
            Assert.Equal(bytes, File.ReadAllBytes($"{SavePath}.damaged-{index + 1}"));
            Assert.StartsWith("load error", game.Logged.Errors[0]);
            Assert.Equal(SaveNotice.BackupLoaded, Player.TakeNotice());
        }
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutASoundBackupANewGameStartsWithNothingOfTheDamagedOne(bool hasBackup)
    {
        using var game = WithTables();
        if (hasBackup)
            File.WriteAllBytes(Backup, Bytes(With(Floor, -1)));

        Load(Bytes(Sample[..^1]));

        // The sample has 3 resets and an upgrade of tower 6. Zeros here show that nothing read
        // before the damage was noticed stays behind.
        Assert.Equal((500, 1, 0, 0), (Player.GetGold(), Player.MaxLayer, Player.ResetTimes, Player.GetUpValue(6)));
        Assert.Equal(1, Battlelogic.Instance.bdata.layer);
        Assert.Equal(hasBackup, File.Exists(Backup + ".damaged-1"));
        Assert.Equal(SaveNotice.NewGameStarted, Player.TakeNotice());
    }

    [FreshFact]
    public void ADataFolderThatCannotBeMadeStopsNothingAndSavingWorksOnceItCan()
    {
        using var folder = new TemporaryFolder();
        // A file with the folder's name keeps the data folder from being created.
        var obstacle = folder.Write("android", "a file where the folder belongs");
        using var game = WithTables(folder.Path);
        Player.Init();

        Player.Save();
        Player.Save();

        // Two failed saves leave one notice, so the player is not told again at each attempt.
        Assert.Equal([SaveNotice.SaveFailed, null], new[] { Player.TakeNotice(), Player.TakeNotice() });
        Assert.DoesNotContain("save", game.Logged.Errors);

        File.Delete(obstacle);
        Player.Save();

        Assert.True(File.Exists(SavePath));
        Assert.Null(Player.TakeNotice());
    }

    /// <summary>
    /// A new array is built, so Sample stays intact for the other cases.
    /// </summary>
    private static int[] With(int index, int word) => [.. Sample[..index], word, .. Sample[(index + 1)..]];

    private static void Load(byte[] bytes)
    {
        File.WriteAllBytes(SavePath, bytes);
        Player.Load();
    }
}
