/*
 * Pairs a book's id and level with its item table row; only the id and level are saved, and Load
 * finds the row again through FindRow.
 */
namespace Quellmark.Game.Data;

/// <summary>A book that has been learnt.</summary>
public sealed class StudyData
{
    /// <summary>A blank to <see cref="Load"/> into.</summary>
    public StudyData() { }

    public StudyData(int id)
    {
        ID = id;
        Level = 1;
        FindRow();
    }

    public ItemConfig? iConfig { get; private set; }
    public int ID { get; private set; }
    public int Level { get; set; }

    public void Save(BinaryWriter writer) => writer.WriteWords(ID, Level);

    public void Load(BinaryReader reader)
    {
        ID = reader.ReadInt32();
        Level = reader.ReadInt32();
        FindRow();
    }

    private void FindRow()
    {
        iConfig = DataManager.Instance.GetItemConfig(ID);
        // An unknown id is logged, not thrown, so iConfig can stay null after construction or
        // loading.
        if (iConfig is null)
            Log.Error($"StudyData ID={ID}");
    }
}
