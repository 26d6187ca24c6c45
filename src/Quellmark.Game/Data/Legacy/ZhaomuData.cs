namespace Quellmark.Game.Data;

/// <summary>The three heroes on offer for recruitment (zhaomu), and the wait for the next free one.</summary>
public sealed class ZhaomuData : Singleton<ZhaomuData>
{
    private const int LastRecruit = 21;
    private const int Weight = 10;
    private const int WaitSeconds = 7200;
    private const int GraceSeconds = 4;

    public int[] HeroIDs { get; } = new int[3];

    /// <summary>When the last free recruitment was taken.</summary>
    public int freeTime { get; set; }

    public void Init()
    {
        RefreshHeros(0);
        freeTime = 0;
    }

    /// <summary>Draws a new offer, the same way for every type. A hero may be in it more than once.</summary>
    public void RefreshHeros(int type)
    {
        var candidates = DataManager.Instance.GetHeroList().TakeWhile(row => row.Id <= LastRecruit).ToList();
        foreach (ref var offer in HeroIDs.AsSpan())
        {
            offer = WeightedDraw.From(candidates, _ => Weight)?.Id ?? 0;
            if (offer == 0)
                Log.Error("RefreshHeros erron id=0");
        }
    }

    /// <summary>The seconds until the next free recruitment; none when the clock has been turned far back.</summary>
    public int GetFreeTime() =>
        LegacyClock.Left(freeTime, WaitSeconds) is > GraceSeconds and <= 2 * WaitSeconds and var left ? (int)left : 0;

    public void SetFreeTime() => freeTime = LegacyClock.Now;

    public void Save(BinaryWriter writer) => writer.WriteWords([.. HeroIDs, freeTime]);

    public void Load(BinaryReader reader)
    {
        reader.ReadWords(HeroIDs);
        freeTime = reader.ReadInt32();
    }
}
