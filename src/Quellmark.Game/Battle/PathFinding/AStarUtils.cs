/*
 * Builds a grid of nodes, each holding costed links to its walkable neighbours, and searches those
 * links with A*. FindPath runs the heap search and then walks the parent pointers back from the
 * end; WalkableRange calls FindPath for one candidate after another. Costs, parents and stamps
 * live on the nodes and the one heap is reused, so each search overwrites the last one's results
 * and two must not run at once. Links have to be refreshed when a node's walkability changes,
 * because the search itself does not look at it.
 */
namespace Quellmark.Game.Battle;

/// <summary>A grid of linked nodes and the A* search over it.</summary>
public sealed class AStarUtils
{
    public const int STRAIGHT_COST = 10;
    public const int DIAG_COST = 14;

    private readonly Dictionary<string, AStarNode> nodes = [];
    private readonly IAStarHeuristic iAStarHeuristic = new AStarManhattanHeuristic();
    private readonly BinaryHeapUtils binaryHeapUtils;
    private readonly int numCols;
    private readonly int numRows;
    private readonly bool isFourWay;

    // Stamps tell this search's nodes from those of earlier ones, so that nothing has to be cleared.
    private int searchPathCheckNum;
    private int walkableRangeCheckNum;

    public AStarUtils(int numCols, int numRows, bool isFourWay)
    {
        (this.numCols, this.numRows, this.isFourWay) = (numCols, numRows, isFourWay);
        for (var x = 0; x < numCols; x++)
        {
            for (var y = 0; y < numRows; y++)
            {
                var node = new AStarNode(x, y);
                // The node is handed the relinking of its neighbours, not of itself: its own links
                // depend only on whether the others are walkable.
                node.AddHeuristic(RefreshLinksOfAdjacentNodes, node);
                nodes.Add(GetNodeKey(x, y), node);
            }
        }
        // This waits until the whole grid exists, since GetNode gives null for a node not yet
        // added and its link would be left out.
        RefreshLinksOfAllNodes();
        // Half the cells is only a starting stock; the heap makes further places when it runs out.
        binaryHeapUtils = new BinaryHeapUtils(numCols * numRows / 2);
    }

    public static string GetNodeKey(int x, int y) => $"{x}:{y}";

    public AStarNode? GetNode(int x, int y)
    {
        // Two ints of at most 11 characters and a colon need 23, so the key fits. It must be
        // spelled as in GetNodeKey; the span lookup merely saves allocating a string. Coordinates
        // off the grid give null.
        Span<char> key = stackalloc char[24];
        key.TryWrite($"{x}:{y}", out var length);
        nodes.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key[..length], out var node);
        return node;
    }

    /// <summary>Their order, by x and then by y, decides between ways of equal length.</summary>
    public IEnumerable<AStarNode> GetAdjacentNodes(AStarNode node) =>
        Square(node, 1).Where(other => other != node && (!isFourWay || IsStraight(node, other)));

    public void RefreshNodeLinks(AStarNode node)
    {
        node.links.Clear();
        foreach (var other in GetAdjacentNodes(node).Where(other => other.walkable))
        {
            if (IsStraight(node, other))
                node.links.Add(new AStarLinkNode(other, STRAIGHT_COST));
            else if (IsWalkable(node.nodeX, other.nodeY) && IsWalkable(other.nodeX, node.nodeY))
                node.links.Add(new AStarLinkNode(other, DIAG_COST));
        }
    }

    public void RefreshLinksOfAdjacentNodes(AStarNode node)
    {
        // This also covers diagonals that pass the node's corner, as both of their ends are
        // neighbours of the node.
        foreach (var other in GetAdjacentNodes(node))
            RefreshNodeLinks(other);
    }

    public void RefreshLinksOfAllNodes()
    {
        foreach (var node in nodes.Values)
            RefreshNodeLinks(node);
    }

    /// <summary>The way from start to end, both included, or null.</summary>
    public List<AStarNode>? FindPath(AStarNode start, AStarNode end)
    {
        // Each search takes two numbers, an even one for open and the next for closed: 2 and 3,
        // then 4 and 5. Any lower stamp means not yet seen in this search.
        searchPathCheckNum += 2;
        if (!SearchBaseBinaryHeap(start, end, searchPathCheckNum))
            return null;

        var path = new List<AStarNode>();
        // The walk stops at start by comparison, because start's parent is not set by this search
        // and may be left from an earlier one.
        for (var node = end; node is not null; node = node == start ? null : node.parentNode)
            path.Add(node);
        path.Reverse();
        return path;
    }

    /// <summary>The nodes that can be reached for no more than the cost.</summary>
    public List<AStarNode> WalkableRange(AStarNode start, int costLimit)
    {
        var stamp = ++walkableRangeCheckNum;
        var reached = new List<AStarNode>();
        // A step costs at least 10 and moves at most one column and one row, so a limit of 25
        // can't lead further than 2 cells either way.
        foreach (var goal in Square(start, costLimit / STRAIGHT_COST))
        {
            if (!goal.walkable || goal.walkableRangeCheckNum == stamp)
                continue;
            // At the goal the estimate is 0, so f is the true cost of the way. It must be read
            // before the next search overwrites it.
            if (FindPath(start, goal) is not { } path || goal.f > costLimit)
                continue;

            // Costs only grow along a path, so all its nodes are within the limit too; stamping
            // them spares each a search of its own.
            foreach (var node in path.Where(node => node.walkableRangeCheckNum != stamp))
            {
                node.walkableRangeCheckNum = stamp;
                reached.Add(node);
            }
        }
        return reached;
    }

    private static bool IsStraight(AStarNode a, AStarNode b) => a.nodeX == b.nodeX || a.nodeY == b.nodeY;

    private bool IsWalkable(int x, int y) => GetNode(x, y) is { walkable: true };

    private IEnumerable<AStarNode> Square(AStarNode center, int reach)
    {
        for (var x = Math.Max(0, center.nodeX - reach); x <= Math.Min(numCols - 1, center.nodeX + reach); x++)
        {
            for (var y = Math.Max(0, center.nodeY - reach); y <= Math.Min(numRows - 1, center.nodeY + reach); y++)
            {
                if (GetNode(x, y) is { } node)
                    yield return node;
            }
        }
    }

    private bool SearchBaseBinaryHeap(AStarNode start, AStarNode end, int open)
    {
        var closed = open + 1;
        binaryHeapUtils.Reset();
        // Start never enters the heap; it is the loop's first node, and an empty heap later ends
        // the loop with null. If start is also the end, the search succeeds at once.
        SetCost(start, 0);
        for (var current = start; current is not null; current = binaryHeapUtils.PopNode())
        {
            current.searchPathCheckNum = closed;
            if (current == end)
                return true;

            foreach (var (neighbour, cost) in current.links)
            {
                var unseen = neighbour.searchPathCheckNum < open;
                // A node already seen is touched again only if this way to it is strictly cheaper,
                // so the first of two equal ways stays.
                if (!unseen && neighbour.g <= current.g + cost)
                    continue;

                neighbour.parentNode = current;
                // The cost has to be set before the heap is touched, since the heap sorts by f.
                SetCost(neighbour, current.g + cost);
                if (unseen)
                {
                    binaryHeapUtils.InsertNode(neighbour);
                    neighbour.searchPathCheckNum = open;
                }
                else if (neighbour.searchPathCheckNum == open && neighbour.binaryHeapNode is { } place)
                {
                    BinaryHeapUtils.ModifyNode(place);
                }
            }
        }
        return false;

        void SetCost(AStarNode node, int g) =>
            (node.g, node.f) = (g, g + iAStarHeuristic.Heuristic(node.nodeX, node.nodeY, end.nodeX, end.nodeY));
    }
}
