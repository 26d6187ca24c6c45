namespace Quellmark.Game.Battle;

/// <summary>The search's open list: a heap by estimated cost, in which an equal cost never overtakes.</summary>
public sealed class BinaryHeapUtils(int cacheSize)
{
    // Position 0 stays empty, so that the children of position k are at 2k and 2k + 1.
    private readonly List<BinaryHeapNode?> nodes = new(cacheSize + 1) { null };
    private readonly Stack<BinaryHeapNode> cacheNodes = new(
        Enumerable.Range(0, cacheSize).Select(_ => new BinaryHeapNode())
    );

    /// <summary>The next free position.</summary>
    public int nodeLength => nodes.Count;

    public BinaryHeapNode? headNode => nodeLength > 1 ? nodes[1] : null;

    /// <summary>Restores the order after the cost of a place's node has changed.</summary>
    public static void ModifyNode(BinaryHeapNode place)
    {
        if (place.parentNode?.Cost > place.Cost)
            ModifyToRoot(place);
        else
            ModifyToLeaf(place);
    }

    public BinaryHeapNode InsertNode(AStarNode data)
    {
        var place = cacheNodes.TryPop(out var cached) ? cached : new BinaryHeapNode();
        place.parentNode = nodes[nodeLength / 2];
        LinkToParent(place, place, nodeLength);
        nodes.Add(place);
        place.Hold(data);
        return ModifyToRoot(place);
    }

    /// <summary>Takes out the node of the lowest cost; null when there is none.</summary>
    public AStarNode? PopNode()
    {
        if (headNode is not { data: var lowest } head)
            return null;

        var last = RemoveLast();
        if (headNode is not null)
        {
            head.Hold(last);
            ModifyToLeaf(head);
        }
        return lowest;
    }

    public void Reset()
    {
        while (headNode is not null)
            RemoveLast();
    }

    private static void LinkToParent(BinaryHeapNode place, BinaryHeapNode? child, int position)
    {
        if (position % 2 == 0)
            place.parentNode?.leftNode = child;
        else
            place.parentNode?.rightNode = child;
    }

    private static BinaryHeapNode ModifyToRoot(BinaryHeapNode place)
    {
        while (place.parentNode is { } parent && parent.Cost > place.Cost)
            place = Swap(place, parent);
        return place;
    }

    private static void ModifyToLeaf(BinaryHeapNode place)
    {
        while (place.leftNode is { } left)
        {
            var child = place.rightNode is { } right && right.Cost < left.Cost ? right : left;
            if (child.Cost >= place.Cost)
                return;
            place = Swap(place, child);
        }
    }

    private static BinaryHeapNode Swap(BinaryHeapNode from, BinaryHeapNode to)
    {
        var moving = from.data;
        from.Hold(to.data);
        to.Hold(moving);
        return to;
    }

    private AStarNode? RemoveLast()
    {
        var position = nodeLength - 1;
        var place = nodes[position];
        nodes.RemoveAt(position);
        if (place is not null)
        {
            LinkToParent(place, null, position);
            cacheNodes.Push(place);
        }
        return place?.data;
    }
}
