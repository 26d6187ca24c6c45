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

    /// <summary>
    /// Writes a temporary file beside the slot and renames it into place, so that the slot holds the old team or the
    /// new, never half of either; it keeps no backup. A failure throws.
    /// </summary>
    public void Save() => SafeFile.Write(SlotPath, Words.Capture(Write));

    /// <summary>Throws when the slot's file is missing or ends early, and then changes nothing.</summary>
    public void Load()
    {
        var (seed, stored, heroes) = Read(File.ReadAllBytes(SlotPath));
        (randomseed, gold) = (seed, stored);
        HeroDataList.Clear();
        HeroDataList.AddRange(heroes);
    }

    private static (int Seed, int Gold, List<HeroData> Heroes) Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var (seed, stored) = (reader.ReadInt32(), reader.ReadInt32());
        List<HeroData> heroes = [];
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var hero = new HeroData();
            hero.Load(reader);
            heroes.Add(hero);
        }
        return (seed, stored, heroes);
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
