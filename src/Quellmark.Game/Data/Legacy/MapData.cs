/*
 * Tracks opened maps as a list of ids with visit counts, beside the last stage. AddStageOpen
 * appends an entry only when Find, a linear search by id, has no match; otherwise it raises that
 * entry's count. Load discards the current state and reads fields in the order Save writes them,
 * so the two must change together.
 */
namespace Quellmark.Game.Data;

/// <summary>The maps that a team of the earlier game has opened.</summary>
public sealed class MapData : Singleton<MapData>
{
    public List<Stagedata> OpenMapIDList { get; } = [];
    public int lastStage { get; set; } = 1;

    public void ReInit()
    {
        OpenMapIDList.Clear();
        lastStage = 1;
    }

    /// <summary>Counts a visit, and answers whether it was the first.</summary>
    public bool AddStageOpen(int id)
    {
        if (Find(id) is { } known)
        {
            known.num++;
            return false;
        }
        OpenMapIDList.Add(new Stagedata { id = id, num = 1 });
        return true;
    }

    public void RemoveStage(int id)
    {
        if (Find(id) is { } stage)
            OpenMapIDList.Remove(stage);
    }

    public int GetStageNum(int id) => Find(id)?.num ?? 0;

    public bool bStageOpen(int id) => Find(id) is not null;

    public void Save(BinaryWriter writer)
    {
        writer.Write(OpenMapIDList.Count);
        foreach (var stage in OpenMapIDList)
            writer.WriteWords(stage.id, stage.num);
        writer.Write(lastStage);
    }

    public void Load(BinaryReader reader)
    {
        OpenMapIDList.Clear();
        // The initializer runs in written order, so id is read before num, as saved; a count of
        // zero or less reads no entries.
        for (var left = reader.ReadInt32(); left > 0; left--)
            OpenMapIDList.Add(new Stagedata { id = reader.ReadInt32(), num = reader.ReadInt32() });
        lastStage = reader.ReadInt32();
    }

    private Stagedata? Find(int id) => OpenMapIDList.Find(stage => stage.id == id);
}
