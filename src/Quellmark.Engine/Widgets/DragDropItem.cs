/*
 * Turns pointer drags into moves of the node, and calls an empty virtual hook after each step for
 * subclasses to fill. Moves count only between a start and an end.
 */
namespace Quellmark.Engine;

/// <summary>A widget that a press picks up and carries; a subclass hears the start, each move and the release.</summary>
public class DragDropItem : Component, IPointerListener
{
    public bool IsDragging { get; private set; }

    void IPointerListener.OnDragStart()
    {
        IsDragging = true;
        OnDragDropStart();
    }

    void IPointerListener.OnDrag(Vector2 distance)
    {
        if (!IsDragging)
            return;

        var world = Node.WorldPosition;
        var seen = Camera.Seeing(Node)?.Size ?? 1;
        var moved = new Vector3(distance * seen, 0);
        // Subtracting two converted points cancels the parent's offset: under a parent scaled by
        // 2, a world move of 10 adds 5.
        Node.Position += Node.Parent is { } parent ? parent.ToLocal(world + moved) - parent.ToLocal(world) : moved;
        OnDragDropMove(distance);
    }

    void IPointerListener.OnDragEnd()
    {
        IsDragging = false;
        OnDragDropRelease();
    }

    protected virtual void OnDragDropStart() { }

    protected virtual void OnDragDropMove(Vector2 distance) { }

    protected virtual void OnDragDropRelease() { }

    protected override void OnCreated() => Node.Ensure<PointerTarget>();
}
