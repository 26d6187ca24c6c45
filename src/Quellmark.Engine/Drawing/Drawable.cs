namespace Quellmark.Engine;

/// <summary>
/// Something with a turn in the drawing. Within a <see cref="DrawGroup"/> the turns go by order, then by depth,
/// then by place in the tree; the later lies on top.
/// </summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    public int Depth { get; set; }

    internal virtual int SortDepth => Depth;

    /// <summary>Adds its quads to the list.</summary>
    protected internal virtual void Paint(DrawList list, in Placement placement) { }
}
