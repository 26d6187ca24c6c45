namespace Quellmark.Game.Data;

public sealed partial class GameData
{
    private const int ReservedWords = 20;

    private readonly Queue<SaveNotice> notices = [];
    private SaveStore? store;

    public string FileName { get; } = "gamedata3_1";

    /// <summary>The files behind <see cref="Save"/> and <see cref="Load"/>.</summary>
    public SaveStore Store
    {
        get => store ??= new SaveStore(FilePath.GetDataFilePath(FileName, false), new SaveDisk());
        set => store = value;
    }

    /// <summary>The oldest news about the save that the player has not been told; it may predate every panel.</summary>
    public SaveNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>A save that fails leaves the last one whole, and the game goes on with a notice for the player.</summary>
    public void Save()
    {
        if (Store.TryWrite(Words.Capture(Write)))
            Log.Error("save");
        else if (!notices.Contains(SaveNotice.SaveFailed))
            notices.Enqueue(SaveNotice.SaveFailed);
    }

    /// <summary>Applies the save, or else its backup, or else starts a new game. The tables must be loaded.</summary>
    public void Load()
    {
        var (bytes, fromBackup) = Store.Read(SaveCheck.Verify);
        if (bytes is null)
        {
            Init();
            notices.Enqueue(SaveNotice.NewGameStarted);
        }
        else
        {
            Read(new BinaryReader(new MemoryStream(bytes)));
            if (fromBackup)
                notices.Enqueue(SaveNotice.BackupLoaded);
        }
        Log.Error("load");
    }

    private void Write(BinaryWriter writer)
    {
        writer.WriteWords(baseRandom, _diamond, _gold, _bone, MaxLayer, GetGameTime(), monsternum, ResetTimes);
        writer.WriteWords(lastStarLayer, lastStarTime, lastKillnum, TowerAllNum, TeachIndex);
        writer.WritePairs(UpIdList, UpValueList);
        writer.WritePairs(haveHeroID, haveHeroLevel);
        Battlelogic.Instance.Save(writer);
        writer.WriteWords(GoldAdd, CritAdd);
        writer.WriteWords(new int[ReservedWords]);
    }

    private void Read(BinaryReader reader)
    {
        baseRandom = reader.ReadInt32();
        _diamond = reader.ReadInt32();
        _gold = reader.ReadInt32();
        _bone = reader.ReadInt32();
        MaxLayer = reader.ReadInt32();
        GameTime = reader.ReadInt32();
        monsternum = reader.ReadInt32();
        ResetTimes = reader.ReadInt32();
        lastStarLayer = reader.ReadInt32();
        lastStarTime = reader.ReadInt32();
        lastKillnum = reader.ReadInt32();
        TowerAllNum = reader.ReadInt32();
        TeachIndex = reader.ReadInt32();
        reader.ReadPairs(UpIdList, UpValueList);
        reader.ReadPairs(haveHeroID, haveHeroLevel);
        Battlelogic.Instance.bdata.Load(reader);
        GoldAdd = reader.ReadInt32();
        CritAdd = reader.ReadInt32();
    }
}
