namespace Quellmark.Playtest;

/// <summary>
/// The health that a floor's own boss kept after each try at it in one life, and whether their pace says that it
/// falls soon. Each replay of the floors before it buys upgrades, so each try takes a steady share off it; a boss that
/// falls within a few more tries is not given up for a life that climbs again from floor 1.
/// </summary>
public sealed class BossTries
{
    /// <summary>
    /// The boss is tried again while the pace of the last tries brings it down within this many more; a life from
    /// floor 1 back to where it stands takes some twenty tries' time.
    /// </summary>
    public const int MostTriesAhead = 12;

    /// <summary>The tries over which the pace is taken, the first judgement waiting for them.</summary>
    public const int PaceTries = 3;

    private readonly List<float> kept = [];

    public int Count => kept.Count;

    /// <summary>Notes a try, by the share of its health that the boss kept.</summary>
    public void Add(float healthKept) => kept.Add(healthKept);

    public void Clear() => kept.Clear();

    /// <summary>Whether the last tries came so slowly, or not at all, that more of them would not bring it down soon.</summary>
    public bool IsOutOfReach()
    {
        if (kept.Count < PaceTries)
            return false;
        var pace = (kept[^PaceTries] - kept[^1]) / (PaceTries - 1);
        return pace <= 0 || kept[^1] / pace > MostTriesAhead;
    }
}
