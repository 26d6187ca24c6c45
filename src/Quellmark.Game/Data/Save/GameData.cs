namespace Quellmark.Game.Data;

/// <summary>All that the player has earned and done; the save file keeps it between runs of the program.</summary>
public sealed partial class GameData : Singleton<GameData>
{
    /// <summary>What <see cref="monsternum"/> holds before the first kill.</summary>
    public const int NoKills = -10;

    private const int StartingGold = 500;
    private const int FirstHero = 1;
    private const int FloorThatUnlocksAll = 100;

    /// <summary>The highest floor reached.</summary>
    public int MaxLayer { get; set; }

    /// <summary>How far the teaching has come: 1 for the first tower built, 10 for the first aiming.</summary>
    public int TeachIndex { get; set; }

    /// <summary>Extra gold for every kill, won by rebirths.</summary>
    public int GoldAdd { get; set; }

    /// <summary>The towers' chance of a critical hit in steps of ten percent, won by rebirths.</summary>
    public int CritAdd { get; set; }

    /// <summary>The owned hero turrets, parallel to <see cref="haveHeroLevel"/>.</summary>
    public List<int> haveHeroID { get; } = [];
    public List<int> haveHeroLevel { get; } = [];

    /// <summary>The towers with permanent upgrades, parallel to their counts in <see cref="UpValueList"/>.</summary>
    public List<int> UpIdList { get; } = [];
    public List<int> UpValueList { get; } = [];

    /// <summary>The towers in the order of their unlocking, parallel to the floors in <see cref="TowerLockLayer"/>.</summary>
    public int[] towerIDList { get; } = [1, 6, 2, 4, 7, 9, 5, 8, 10, 13, 12, 14];
    public int[] TowerLockLayer { get; } = [0, 0, 0, 5, 10, 20, 30, 40, 50, 60, 70, 80, 0, 0, 0, 0];

    /// <summary>The seconds played before this process started.</summary>
    public int GameTime { get; set; }

    /// <summary>The kills of all runs, counted up from <see cref="NoKills"/>.</summary>
    public int monsternum { get; set; } = NoKills;

    /// <summary>The rebirths so far.</summary>
    public int ResetTimes { get; set; }

    /// <summary>The towers built in all runs.</summary>
    public int TowerAllNum { get; set; }

    /// <summary>The floor on which the current run started.</summary>
    public int lastStarLayer { get; set; } = 1;

    /// <summary>The play time at which the current run started.</summary>
    public int lastStarTime { get; set; } = 1;

    /// <summary>The kills of the current run.</summary>
    public int lastKillnum { get; set; }

    /// <summary>Starts a new game.</summary>
    public void Init()
    {
        baseRandom = Chance.Whole(100, 999);
        _diamond = _gold = _bone = Stored(0);
        AddGold(StartingGold);
        MaxLayer = 1;
        monsternum = NoKills;
        TowerAllNum = 0;
        haveHeroID.Clear();
        haveHeroLevel.Clear();
        UpdateHero(FirstHero);
        Battlelogic.Instance.bdata.Init();
    }

    /// <summary>The level of a hero turret; 0 when it is not owned.</summary>
    public int GetHeroLevel(int id) => CountOf(id, haveHeroID, haveHeroLevel);

    /// <summary>Raises a hero turret's level, or grants it at level 1.</summary>
    public void UpdateHero(int id) => CountUp(id, haveHeroID, haveHeroLevel);

    /// <summary>The permanent upgrades of a kind of tower.</summary>
    public int GetUpValue(int id) => CountOf(id, UpIdList, UpValueList);

    public void UpTowerID(int id) => CountUp(id, UpIdList, UpValueList);

    public int GetTowerUnLockLayer(int id) => CountOf(id, towerIDList, TowerLockLayer);

    public bool BTowerUNLock(int id) =>
        MaxLayer >= FloorThatUnlocksAll || towerIDList.Contains(id) && MaxLayer >= GetTowerUnLockLayer(id);

    /// <summary>The whole seconds played in all.</summary>
    public int GetGameTime() => GameTime + (int)Battlelogic.Instance.GameTime;

    /// <summary>Notes that a new run begins on a floor.</summary>
    public void ReStart(int layer)
    {
        lastStarLayer = layer;
        lastStarTime = GetGameTime();
        lastKillnum = 0;
    }

    private static int CountOf(int id, IList<int> ids, IList<int> counts) =>
        ids.IndexOf(id) is >= 0 and var index ? counts[index] : 0;

    private static void CountUp(int id, List<int> ids, List<int> counts)
    {
        if (ids.IndexOf(id) is >= 0 and var index)
        {
            counts[index]++;
            return;
        }
        ids.Add(id);
        counts.Add(1);
    }
}
