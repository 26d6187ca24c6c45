namespace Quellmark.Game.Data;

/// <summary>One hero of the hero-and-item layer, with all that it has learnt and wears.</summary>
public sealed partial class HeroData
{
    private const int MaxStar = 5;
    private const int FreePoints = 4;
    private const int ExpPastLastLevel = 99999;

    /// <summary>A blank to <see cref="Load"/> into.</summary>
    public HeroData() { }

    public HeroData(int id)
    {
        ID = id;
        init();
    }

    public int ID { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Star { get; set; } = 1;
    public HeroConfig? heroConfig { get; set; }

    /// <summary>The UIDs of the worn items, 0 for none: the main weapon first, then the second hand.</summary>
    public int[] EquipUID { get; } = new int[6];

    /// <summary>The level of the skill in each slot of the row's list.</summary>
    public int[] SkillLevelData { get; private set; } = new int[5];

    /// <summary>The points spent on hit points, attack and defence.</summary>
    public int[] AddPoint { get; private set; } = new int[3];

    /// <summary>What training adds to hit points, attack, defence, dodge and crit.</summary>
    public int[] TrainData { get; private set; } = new int[5];

    /// <summary>The item ids of the books read, parallel to <see cref="ReadBookLevel"/>.</summary>
    public List<int> ReadBookList { get; } = [];
    public List<int> ReadBookLevel { get; } = [];

    // Nothing reads these.
    public static int[] transMax { get; } = [500, 20, 10, 5, 5];
    public bool bshilian { get; set; }

    private int PointBudget => Level * (Star + 1) + FreePoints;

    /// <summary>Looks the row up and, when there is one, makes the hero a beginner.</summary>
    public void init()
    {
        heroConfig = DataManager.Instance.GetHeroData(ID);
        if (heroConfig is null)
        {
            Log.Error($"herodata not fin heroconfig id={ID}");
            return;
        }

        (Star, Level, Exp) = (0, 1, 0);
        TrainData = [0, 0, 0, 0, 0];
        SkillLevelData = [1, 0, 0, 0, 0];
        AddPoint = [0, 0, 0];
        ReadBookList.Clear();
        ReadBookLevel.Clear();
    }

    public string GetIcon() => heroConfig?.Icon ?? "";

    public string GetName() => heroConfig?.Name ?? "";

    public int GetMaxExp() => DataManager.Instance.GetLevelConfig(Level)?.Exp ?? ExpPastLastLevel;

    public ItemData? GetItemData(int uid) => GameData.Instance.GetItemData(uid);

    /// <summary>The unspent points; any that were spent beyond the budget are taken back.</summary>
    public int GetLeftPoint()
    {
        var left = PointBudget - AddPoint.Sum();
        if (left < 0)
            CheckPoint();
        return Math.Max(left, 0);
    }

    /// <summary>Cuts the spent points down to the budget, the later attributes first.</summary>
    public void CheckPoint()
    {
        var left = PointBudget;
        foreach (ref var points in AddPoint.AsSpan())
        {
            points = Math.Min(points, left);
            left -= points;
        }
    }

    public void Save(BinaryWriter writer)
    {
        writer.WriteWords([ID, Level, Exp, Star, .. EquipUID, .. TrainData, .. SkillLevelData, .. AddPoint]);
        writer.WritePairs(ReadBookList, ReadBookLevel);
    }

    public void Load(BinaryReader reader)
    {
        ID = reader.ReadInt32();
        init();
        Level = Math.Min(reader.ReadInt32(), GameData.MaxHeroLevel);
        Exp = reader.ReadInt32();
        Star = Math.Min(reader.ReadInt32(), MaxStar);
        reader.ReadWords(EquipUID);
        reader.ReadWords(TrainData);
        reader.ReadWords(SkillLevelData);
        reader.ReadWords(AddPoint);
        CheckPoint();
        reader.ReadPairs(ReadBookList, ReadBookLevel);
    }
}
