/*
 * Walks the stage's nodes, gathers what a camera's layers show, and then paints it or finds the
 * target under a point. Fill must come first, with forPointer matching the use, since it collects
 * either pointer targets or other drawables. Items lie in one list, while sortable turns point
 * into it, kept at the top level or in the group that holds them. A group has just one list of
 * turns, so use a filled queue before another queue is filled.
 */
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>What one camera sees, in drawing order. Clicks go through the same order backwards.</summary>
internal sealed class DrawQueue
{
    // A turn is one number, for a quick sort: order, depth, and the index of the item, from the high bits down.
    private const int IndexBits = 20;
    private const int DepthBits = 28;
    private const int OrderBits = 14;

    private readonly List<Item> items = [];
    private readonly List<long> topTurns = [];
    private List<string> layers = [];
    private Matrix4x4 view;
    private bool forPointer;

    public void Fill(List<string> layers, in Matrix4x4 view, bool forPointer)
    {
        (this.layers, this.view, this.forPointer) = (layers, view, forPointer);
        items.Clear();
        topTurns.Clear();
        foreach (var root in Stage.RootList)
            Visit(root, view, 1, layers.Contains(Camera.DefaultLayer), topTurns);
    }

    public void Paint(DrawList list) => Paint(list, topTurns);

    public PointerTarget? TargetAt(Vector2 point) => TargetAt(point, topTurns);

    /// <summary>
    /// Shifts a signed value so that negatives sort first: with 14 bits, -1 becomes 8191 and 0
    /// becomes 8192. Values beyond the range share its end instead of spilling into the
    /// neighbouring field.
    /// </summary>
    private static long Field(int value, int bits) => Math.Clamp(value + (1L << (bits - 1)), 0, (1L << bits) - 1);

    private void Visit(Node node, in Matrix4x4 parentMatrix, float alpha, bool seen, List<long> turns)
    {
        // A panel that is only beginning to fade in already covers what lies under it.
        alpha *= node.Alpha;
        if (!node.IsLive || alpha <= 0 && !forPointer)
            return;

        var matrix = node.Matrix * parentMatrix;
        if (node.Layer is { } layer)
            seen = layers.Contains(layer);

        // Groups go first, so that drawables on the same node land inside the group whatever the
        // order of components. A group is queued even on an unseen layer, because a child may name
        // a layer that is seen.
        foreach (var component in node.ComponentList)
        {
            if (component is DrawGroup { IsRunning: true } group)
            {
                Enqueue(group, matrix, alpha, turns);
                turns = group.Turns;
                turns.Clear();
            }
        }
        foreach (var component in node.ComponentList)
        {
            if (seen && component is Drawable { IsRunning: true } drawable and not DrawGroup)
            {
                if (drawable is PointerTarget == forPointer)
                    Enqueue(drawable, matrix, alpha, turns);
            }
        }
        foreach (var child in node.ChildList)
            Visit(child, matrix, alpha, seen, turns);
    }

    private void Enqueue(Drawable drawable, in Matrix4x4 matrix, float alpha, List<long> turns)
    {
        var rank = Field(drawable.Order, OrderBits) << DepthBits | Field(drawable.SortDepth, DepthBits);
        // At equal order and depth the lower index wins, so a parent is painted before its
        // children.
        turns.Add(rank << IndexBits | (uint)items.Count);
        items.Add(new Item(drawable, matrix, alpha));
    }

    /// <summary>
    /// The reference points into the list's own array and holds only until an item is added.
    /// </summary>
    private ref Item ItemOf(long turn) => ref CollectionsMarshal.AsSpan(items)[(int)(turn & ((1 << IndexBits) - 1))];

    private void Paint(DrawList list, List<long> turns)
    {
        turns.Sort();
        foreach (var turn in turns)
        {
            ref var item = ref ItemOf(turn);
            if (item.Drawable is not DrawGroup group)
            {
                item.Drawable.Paint(list, new Placement(item.Matrix, view, item.Alpha));
                continue;
            }

            var outer = list.Clip;
            // Item matrices already include the view, so the window lands in the list's pixels.
            // Intersecting means that a nested group can only narrow the clip.
            if (group.ClipArea is { } window)
                list.Clip = outer.Intersect(window.Transform(item.Matrix));
            Paint(list, group.Turns);
            list.Clip = outer;
        }
    }

    private PointerTarget? TargetAt(Vector2 point, List<long> turns)
    {
        turns.Sort();
        for (var i = turns.Count - 1; i >= 0; i--)
        {
            var (drawable, matrix, _) = ItemOf(turns[i]);
            var hit = drawable switch
            {
                PointerTarget target when target.Area.Transform(matrix).Contains(point) => target,
                DrawGroup { TakesClicks: true } group when group.ClipArea?.Transform(matrix).Contains(point) != false =>
                    TargetAt(point, group.Turns),
                _ => null,
            };
            if (hit is not null)
                return hit;
        }
        return null;
    }

    private readonly record struct Item(Drawable Drawable, Matrix4x4 Matrix, float Alpha);
}
