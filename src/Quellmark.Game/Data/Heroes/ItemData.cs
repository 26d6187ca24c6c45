namespace Quellmark.Game.Data;

/// <summary>A stack of one kind of item; a weapon has extra attributes, drawn when it is made.</summary>
public sealed class ItemData
{
    /// <summary>The count is held, and saved, less this.</summary>
    public const int random = 10;

    private const int BestQuality = 4;
    private const int LevelsToDouble = 5;

    private int num;

    /// <summary>A blank to <see cref="Load"/> into.</summary>
    public ItemData() { }

    public ItemData(int id)
    {
        ID = id;
        num = 1 - random;
        init();
        CreateRandomAtt();
    }

    public int ID { get; set; }
    public ItemConfig? Config { get; set; }
    public int UID { get; set; }
    public int Level { get; set; }
    public bool bEquip { get; set; }
    public EItemType Type { get; set; } = EItemType.EItemType_weapon;

    /// <summary>The extra attributes, as <see cref="EAttID"/> values parallel to <see cref="attvalue"/>.</summary>
    public List<int> atttype { get; } = [];
    public List<int> attvalue { get; } = [];

    public void init()
    {
        Config = DataManager.Instance.GetItemConfig(ID);
        if (Config is not null)
            Type = (EItemType)Config.Type;
    }

    public int GetNum() => num + random;

    public void ChangeNum(int num) => this.num += num;

    /// <summary>Gives a weapon as many extra attributes as its quality.</summary>
    public void CreateRandomAtt()
    {
        if (Type != EItemType.EItemType_weapon || Config is not { Quality: var quality })
            return;

        var group = Config.Subtype is 2 or 7 or 10 ? 2 : 1;
        var candidates = DataManager
            .Instance.GetRandomAttTable()
            .Rows.FindAll(row => row.Type == group && row.Quality == quality);
        atttype.Clear();
        attvalue.Clear();
        for (var draw = 1; draw <= quality; draw++)
        {
            if (WeightedDraw.From(candidates, row => row.Rate) is not { } taken)
                continue;

            var isPerfect = quality == BestQuality && draw == BestQuality;
            atttype.Add(taken.Att_type);
            attvalue.Add(
                isPerfect ? taken.Att_value_max : BattleFuncion.GetRandom(taken.Att_value_min, taken.Att_value_max)
            );
        }
    }

    /// <summary>What the item adds to its bearer, by <see cref="EAttID"/>.</summary>
    public int[] GetAddAtt()
    {
        var attributes = new int[(int)EAttID.EAID_max];
        if (Config is { Att_type: [var mainType, ..], Att_value: [var value, ..] })
            attributes[mainType] = value + Math.Max(1, value / LevelsToDouble) * Level;
        foreach (var (type, extra) in atttype.Zip(attvalue))
            attributes[type] += extra;
        return attributes;
    }

    public void Save(BinaryWriter writer)
    {
        writer.WriteWords(ID, num, UID, Level);
        writer.Write(bEquip);
        writer.WritePairs(atttype, attvalue);
    }

    public void Load(BinaryReader reader)
    {
        ID = reader.ReadInt32();
        num = reader.ReadInt32();
        UID = reader.ReadInt32();
        Level = reader.ReadInt32();
        bEquip = reader.ReadBoolean();
        init();
        reader.ReadPairs(atttype, attvalue);
    }
}
