namespace Quellmark.Game.Battle;

/// <summary>One tile to the path finder: x is its column and y its row.</summary>
public sealed class AStarNode(int x, int y)
{
    public readonly int nodeX = x;
    public readonly int nodeY = y;

    /// <summary>The neighbours that can be entered from here.</summary>
    public readonly List<AStarLinkNode> links = [];

    public bool walkable = true;
    public AStarNode? parentNode;
    public BinaryHeapNode? binaryHeapNode;

    /// <summary>The cost from the start.</summary>
    public int g;

    /// <summary>The cost from the start plus the estimate to the end.</summary>
    public int f;

    public int searchPathCheckNum;
    public int walkableRangeCheckNum;

    private readonly List<IAStarUnit> units = [];
    private readonly AStarCallback aStarCallback = new();
    private AStarNode? aStarNodeParam;

    public int unitCount => units.Count;

    public Pos Tile => new(nodeY, nodeX);

    public void AddUnit(IAStarUnit unit)
    {
        if (units.Contains(unit))
            return;
        units.Add(unit);
        RefreshPassCost();
    }

    public bool RemoveUnit(IAStarUnit unit)
    {
        var removed = units.Remove(unit);
        RefreshPassCost();
        return removed;
    }

    /// <summary>Blocks the node when a unit on it is impassable. It never opens one.</summary>
    public void RefreshPassCost()
    {
        if (!walkable || units.TrueForAll(unit => unit.isPassable))
            return;
        walkable = false;
        TellOfChange();
    }

    public void UpdatePassStatus(bool pass)
    {
        UpdatePassStatusEx(pass);
        if (units.Count > 0)
            TellOfChange();
    }

    /// <summary>Leaves the neighbours' links as they are.</summary>
    public void UpdatePassStatusEx(bool pass)
    {
        if (units is [var first, ..])
            first.isPassable = walkable = pass;
    }

    public void AddHeuristic(AStarCallback.HeuristicCallback callback, AStarNode param)
    {
        aStarNodeParam = param;
        aStarCallback.OnHeuristic += callback;
    }

    public void RemoveHeuristic(AStarCallback.HeuristicCallback callback) => aStarCallback.OnHeuristic -= callback;

    private void TellOfChange() => aStarCallback.InvokeHeuristic(aStarNodeParam ?? this);
}
