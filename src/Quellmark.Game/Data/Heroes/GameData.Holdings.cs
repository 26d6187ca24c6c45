namespace Quellmark.Game.Data;

// What the player holds in the hero-and-item layer. None of it is saved.
public sealed partial class GameData
{
    /// <summary>The heroes that the handbook lists.</summary>
    public const int AllHeroNum = 22;
    public const int MaxHeroLevel = 60;

    private const int MonstersKilled = 2;
    private const int BossesKilled = 3;
    private const int HeroesOwned = 5;
    private const int BoxesOpened = 6;

    private int cardUIDIndex;

    public List<HeroData> HeroDataList { get; } = [];
    public List<int> HeroIDList { get; } = [];
    public List<ItemData> ItemList { get; } = [];

    /// <summary>The counters of the achievements (chengjiu).</summary>
    public int[] ChengjiuData { get; } = new int[10];

    // Nothing reads these.
    public const int ModelScale = 140;
    public const int MaxNormalStageNum = 12;
    public float DoubleGoldTime { get; set; }
    public float DoubleSpeedTime { get; set; }
    public float DoubleAttackTime { get; set; }
    public int Level { get; set; } = 1;
    public int ShopUpdateTime { get; set; }
    public int[] ChengjiuStar { get; } = new int[10];
    public bool bBuyfirst { get; set; }
    public bool bBuyHero { get; set; }
    public int[] timeStap { get; } = new int[5];
    public int GiftTime { get; set; }
    public int goldboxOpenTimes { get; set; }
    public int TeamTagIndex { get; set; } = -1;

    public bool BHaveHero(int id) => HeroDataList.Exists(hero => hero.ID == id);

    public void AddHero(int heroid)
    {
        if (!BHaveHero(heroid))
            HeroDataList.Add(new HeroData(heroid));
        ChengjiuData[HeroesOwned] = HeroIDList.Count;
    }

    public void AddKillMonster() => ChengjiuData[MonstersKilled]++;

    public void AddKillBoss() => ChengjiuData[BossesKilled]++;

    public void AddOpenBox() => ChengjiuData[BoxesOpened]++;

    public int GetCardUID() => cardUIDIndex++;

    public ItemData? GetItemData(int uid) => ItemList.Find(item => item.UID == uid);

    public ItemData? GetItemDataByID(int id) => ItemList.Find(item => item.ID == id);

    public int GetItemNum(int id) => GetItemDataByID(id)?.GetNum() ?? 0;

    public void AddItem(ItemData? idata)
    {
        if (idata is null)
            return;

        idata.UID = GetCardUID();
        ItemList.Add(idata);
    }

    /// <summary>Adds to the first stack of that id. Weapons always start a new one, and an unknown id does nothing.</summary>
    public void AddItem(int id, int num)
    {
        if (DataManager.Instance.GetItemConfig(id) is not { } row)
            return;

        if (row.Type != (int)EItemType.EItemType_weapon && GetItemDataByID(id) is { } stack)
        {
            stack.ChangeNum(num);
            return;
        }

        var item = new ItemData(id);
        item.ChangeNum(Math.Max(num, 1) - 1);
        AddItem(item);
    }

    /// <summary>Takes from the first stack of that id; a negative amount is logged, and makes it grow.</summary>
    public void ChangeItemNum(int id, int num)
    {
        if (num < 0)
            Log.Error("ChangeItemNum  num <0");
        RemoveItemByID(id, num);
    }

    public void RemoveItemByID(int id, int num) => Take(GetItemDataByID(id), num);

    public void RemoveItemByUID(int uid, int num) => Take(GetItemData(uid), num);

    private void Take(ItemData? stack, int count)
    {
        if (stack is not null && count >= stack.GetNum())
            ItemList.Remove(stack);
        else
            stack?.ChangeNum(-count);
    }
}
