namespace Quellmark.Game.Data;

/// <summary>A boss that comes back stronger after each kill.</summary>
public sealed class BossData
{
    private const int LevelsPerKill = 5;
    private const int WaitSeconds = 1800;

    public BossData() { }

    public BossData(int id, int lv, int i) => (ID, Level, Index) = (id, lv, i);

    public int ID { get; set; }

    /// <summary>Its place in a list of bosses.</summary>
    public int Index { get; set; }

    /// <summary>Its level before the first kill.</summary>
    public int Level { get; set; }

    public int killTime { get; set; }
    public int killNum { get; set; }

    /// <summary>Grows beyond what a word holds after some 250 kills.</summary>
    public long HP { get; private set; }

    public void Init()
    {
        killTime = killNum = 0;
        reInit();
    }

    /// <summary>Heals the boss.</summary>
    public void reInit() => HP = GetBossMaxHP();

    public void SetHP(long value) => HP = value;

    public long getBossCurrentHP() => HP;

    public int GetLevel() => Words.Saturate(Level + (long)LevelsPerKill * killNum);

    public long GetBossMaxHP()
    {
        Int128 level = GetLevel();
        return long.CreateSaturating(level * (level + 60) * (level + 61) + 300);
    }

    public float GetHossHpBarValue() => (float)HP / GetBossMaxHP();

    public void KillBoss()
    {
        killNum++;
        killTime = LegacyClock.Now;
        reInit();
    }

    /// <summary>The seconds until it can be fought again; none when the clock has been turned back.</summary>
    public int GetBossLefeCDTime() =>
        LegacyClock.Left(killTime, WaitSeconds) is > 0 and <= WaitSeconds and var left ? (int)left : 0;

    /// <summary>Hit points beyond a word are written as the largest word, which reads back as a whole boss.</summary>
    public void Save(BinaryWriter writer) => writer.WriteWords(ID, Level, Index, killNum, killTime, Words.Saturate(HP));

    public void Load(BinaryReader reader)
    {
        ID = reader.ReadInt32();
        Level = reader.ReadInt32();
        Index = reader.ReadInt32();
        killNum = reader.ReadInt32();
        killTime = reader.ReadInt32();
        var stored = reader.ReadInt32();
        HP = stored == int.MaxValue ? GetBossMaxHP() : Math.Min(stored, GetBossMaxHP());
    }
}
