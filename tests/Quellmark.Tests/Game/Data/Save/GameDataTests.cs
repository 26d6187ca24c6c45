/*
 * Checks the player's progress in the shared GameData: the start of a new game, the currencies,
 * unlocked towers, upgrade counts and the start of a run. Some values come from Battlelogic, which
 * holds the towers and the time of the current battle. Tests that depend on the starting values
 * call Init first; the others set the fields they need themselves.
 */
namespace Quellmark.Tests.DataTests;

public sealed class GameDataTests
{
    private static GameData Player => GameData.Instance;

    [FreshFact]
    public void ANewGameHasGoldOneHeroAndFourTowers()
    {
        Player.Init();

        Assert.Equal((500, 0, 0), (Player.GetGold(), Player.GetDiamond(), Player.GetBone()));
        Assert.InRange(Player.baseRandom, 100, 999);
        Assert.Equal((1, 1, 0), (Player.MaxLayer, Player.GetHeroLevel(1), Player.GetHeroLevel(2)));
        Assert.Equal([(6, 405, 1), (6, 407, 1), (2, 506, 1), (2, 508, 1)], Battlelogic.Instance.bdata.Towers);
    }

    [FreshFact]
    public void EachCurrencyStopsAtZeroAndAtTheLimitAndAnnouncesItsChanges()
    {
        var events = 0;
        Player.Init();
        GameEventMgr.Instance.RegisterEvent(1100, _ => events++);
        // A new game has 500 gold, so it is cleared to let the three currencies follow the same
        // steps. This call is not announced.
        Player.SetGold(0);
        (Action<int> Add, Action<int> Use, Func<int> Get)[] currencies =
        [
            (Player.AddGold, Player.UseGold, Player.GetGold),
            (Player.AddDiamond, Player.UseDiamond, Player.GetDiamond),
            (Player.AddBone, Player.UseBone, Player.GetBone),
        ];

        foreach (var (add, use, get) in currencies)
        {
            add(70);
            use(20);
            Assert.Equal(50, get());
            use(int.MaxValue);
            Assert.Equal(0, get());
            // Adding 10 to int.MaxValue - 5 must stop at the limit instead of wrapping to a
            // negative number; taking 1 then shows where it stopped.
            add(int.MaxValue - 5);
            add(10);
            use(1);
            Assert.Equal(int.MaxValue - 1, get());
        }
        // Three currencies with six changes each make 18, including those that were cut at a
        // limit.
        Assert.Equal(18, events);
    }

    [FreshFact]
    public void TowersUnlockByTheHighestFloor()
    {
        (int Floor, int Tower, bool Open)[] cases =
        [
            (1, 2, true),
            (9, 7, false),
            (10, 7, true),
            (79, 14, false),
            (80, 14, true),
            (99, 11, false),
            (100, 11, true),
        ];

        foreach (var (floor, tower, open) in cases)
        {
            Player.MaxLayer = floor;
            Assert.Equal(open, Player.BTowerUNLock(tower));
        }
        Assert.Equal((70, 0), (Player.GetTowerUnLockLayer(12), Player.GetTowerUnLockLayer(11)));
    }

    [FreshFact]
    public void UpgradesAreCountedForEachId()
    {
        foreach (var id in new[] { 3, 2, 3 })
            Player.UpTowerID(id);
        Player.UpdateHero(2);

        // Tower upgrades and hero levels are counted apart, so ID 2 has one of each. An ID without
        // an entry counts as 0.
        Assert.Equal([0, 1, 2], new[] { 1, 2, 3 }.Select(Player.GetUpValue));
        Assert.Equal([0, 1, 0], new[] { 1, 2, 3 }.Select(Player.GetHeroLevel));
    }

    [FreshFact]
    public void ARunStartsAtTheWholeSecondsPlayed()
    {
        (Player.GameTime, Player.lastKillnum, Battlelogic.Instance.GameTime) = (100, 8, 5.9f);

        Player.ReStart(41);

        // The start time is 100 + 5, as the fraction of the running 5.9 seconds is dropped. The
        // kills of the run begin again at 0.
        Assert.Equal((41, 105, 0), (Player.lastStarLayer, Player.lastStarTime, Player.lastKillnum));
    }
}
