namespace Quellmark.Game.Battle;

/// <summary>A buff that lies on a tile of the map for a number of rounds.</summary>
public sealed class Mapbuff
{
    /// <summary>What a released buff holds in place of its tile.</summary>
    public const int Released = 1;

    private const float ReleaseSeconds = 1;

    public int MapPos;
    public readonly int ID;
    public readonly BUnitbase? AddUnit;
    public readonly BuffConfig? buffConfig;
    public int currentRound;
    public Node? objbuff;

    public Mapbuff(int id, int mappos, BUnitbase? addunit)
    {
        (ID, MapPos, AddUnit) = (id, mappos, addunit);
        buffConfig = DataManager.Instance.GetBuffData(id);
        ResourceManager.Instance.RequestTemplate(buffConfig?.Effect_res, Show);
    }

    /// <summary>A state of its own: tile 1 is a tile like any other.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>One round passes; at the end of its time it is released a second later.</summary>
    public void RoundTick()
    {
        currentRound++;
        if (buffConfig is { Time: > 0 and var rounds } && currentRound == rounds)
            TimerManager.Instance.Once(ReleaseSeconds, Release);
    }

    public void Release()
    {
        objbuff?.Destroy();
        (objbuff, MapPos, IsReleased) = (null, Released, true);
    }

    // An effect that arrives after its buff was released is not shown.
    private void Show(Template effect)
    {
        if (IsReleased || Battlelogic.Instance.map_transform is not { IsDestroyed: false } layer)
            return;
        objbuff = effect.Spawn(layer, "mapbuff_" + MapPos);
        objbuff.Position = Pos.FromIndex(MapPos).Center;
    }
}
