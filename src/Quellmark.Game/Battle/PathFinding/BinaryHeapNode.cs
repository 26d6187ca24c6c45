/*
 * Keeps a tree place fixed while search nodes move between places; Hold also points the node back
 * at its place.
 */
namespace Quellmark.Game.Battle;

/// <summary>One place in the open list's tree.</summary>
public sealed class BinaryHeapNode
{
    public BinaryHeapNode? parentNode;
    public BinaryHeapNode? leftNode;
    public BinaryHeapNode? rightNode;
    public AStarNode? data;

    public int Cost => data?.f ?? int.MaxValue;

    public void Hold(AStarNode? node)
    {
        data = node;
        node?.binaryHeapNode = this;
    }
}
