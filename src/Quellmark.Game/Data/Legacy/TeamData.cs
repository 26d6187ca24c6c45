namespace Quellmark.Game.Data;

/// <summary>A save slot of the earlier team game: its heroes and their gold, one slot at a time.</summary>
public sealed class TeamData : Singleton<TeamData>
{
    /// <summary>The slot, from 1 to 4.</summary>
    public int TeamIndex { get; set; } = 1;

    /// <summary>The offset of the gold, drawn once for each team.</summary>
    public int randomseed { get; private set; } = 10;

    /// <summary>The gold less <see cref="randomseed"/>.</summary>
    public int gold { get; private set; }

    public List<HeroData> HeroDataList { get; } = [];

    /// <summary>A slot's file is named by this and its number.</summary>
    public string FileName { get; } = "teamdata";

    // Nothing reads this.
    public int diamond { get; set; }

    private string SlotPath => FilePath.GetDataFilePath(FileName + TeamIndex, false);

    /// <summary>Starts a new team without gold.</summary>
    public void init(List<int> heroidlist)
    {
        HeroDataList.Clear();
        HeroDataList.AddRange(heroidlist.Select(id => new HeroData(id)));
        randomseed = BattleFuncion.GetRandom(20, 50);
        gold = -randomseed;
    }

    public HeroData? GetHeroData(int hid) => HeroDataList.Find(hero => hero.ID == hid);

    public HeroData? GetHeroDataByID(int id) => GetHeroData(id);

    /// <summary>A slot keeps no formation, so this is always 0.</summary>
    public int GetTeamNum() => 0;

    /// <summary>A slot keeps no formation, so this does nothing.</summary>
    public void ChangeHeroPos(List<int> newpos) { }

    public int GetGold() => gold + randomseed;

    public void AddGold(int num) => ChangeGold(gold + num);

    public void UseGold(int num) => ChangeGold(Math.Max(gold - num, -randomseed));

    /// <summary>A failure throws, and leaves the slot's file as it was.</summary>
    public void Save()
    {
        FileUtils.ensureFolder(SlotPath);
        SafeFile.Write(SlotPath, Words.Capture(Write));
    }

    /// <summary>Throws when the slot's file is missing or ends early; the team then holds what was read.</summary>
    public void Load()
    {
        using var reader = new BinaryReader(File.OpenRead(SlotPath));
        randomseed = reader.ReadInt32();
        gold = reader.ReadInt32();
        HeroDataList.Clear();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var hero = new HeroData();
            hero.Load(reader);
            HeroDataList.Add(hero);
        }
    }

    private void Write(BinaryWriter writer)
    {
        writer.WriteWords(randomseed, gold, HeroDataList.Count);
        foreach (var hero in HeroDataList)
            hero.Save(writer);
    }

    private void ChangeGold(int stored)
    {
        gold = stored;
        GameEventMgr.Instance.ExecuteEvent(BattleConfig.GoldChange_event, null);
    }
}
