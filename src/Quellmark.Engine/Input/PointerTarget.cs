namespace Quellmark.Engine;

/// <summary>An area that takes the pointer from all that lies under it, with one slot for each kind of input.</summary>
public sealed class PointerTarget : Drawable, IPointerListener
{
    /// <summary>Left at zero, the area is that of the widget on the same node, or else of the widgets below it.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Center { get; set; }

    public Action? Click { get; set; }

    public Action<bool>? Press { get; set; }

    public Action<bool>? Hover { get; set; }

    public Action? DragStart { get; set; }

    public Action? DragOut { get; set; }

    public Action? DragEnd { get; set; }

    /// <summary>The area in the node's space.</summary>
    public Rect Area =>
        Size != Vector2.Zero ? Rect.Around(Center, Size) : Node.Get<Widget>()?.Area ?? Bounds.Of(Node, Node) ?? default;

    // It lies where its picture lies, unless it has a depth of its own.
    internal override int SortDepth => Depth != 0 ? Depth : Node.Get<Widget>()?.Depth ?? 0;

    void IPointerListener.OnClick() => Click?.Invoke();

    void IPointerListener.OnPress(bool down) => Press?.Invoke(down);

    void IPointerListener.OnHover(bool over) => Hover?.Invoke(over);

    void IPointerListener.OnDragStart() => DragStart?.Invoke();

    void IPointerListener.OnDragOut() => DragOut?.Invoke();

    void IPointerListener.OnDragEnd() => DragEnd?.Invoke();
}
