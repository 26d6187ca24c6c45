namespace Quellmark.Game.UI;

// The bindings beyond the click. Each replaces the node's earlier one of its kind.
public sealed partial class UIPanelComponent
{
    private const float LongPressSeconds = 0.5f;
    private const float ShortPressSeconds = 0.4f;

    private bool longPressState;
    private float longPressTime;

    private bool IsPressOld => Clock.Now - longPressTime > ShortPressSeconds;

    public void AddPress(Node? go, BoolDelegate? handler)
    {
        if (go is not null && handler is not null)
            go.Ensure<PointerTarget>().Press = pressed => handler(go, pressed);
    }

    public void AddHover(Node? go, BoolDelegate? handler)
    {
        if (go is not null && handler is not null)
            go.Ensure<PointerTarget>().Hover = hovered => handler(go, hovered);
    }

    /// <summary>Binds the start of a drag. Unlike the others, it lets a null handler undo the binding.</summary>
    public void AddOnDrag(Node? go, VoidDelegate? handler) =>
        go?.Ensure<PointerTarget>().DragStart = () => handler?.Invoke(go);

    public void AddDragOut(Node? go, VoidDelegate? handler)
    {
        if (go is not null && handler is not null)
            go.Ensure<PointerTarget>().DragOut = () => handler(go);
    }

    public void AddDragEnd(Node? go, VoidDelegate? handler)
    {
        if (go is not null && handler is not null)
            go.Ensure<PointerTarget>().DragEnd = () => handler(go);
    }

    /// <summary>Reports true once a press has lasted, and false at the end of any that was more than a tap.</summary>
    public void AddLongPress(Node? go, BoolDelegate? handler)
    {
        if (go is null || handler is null)
            return;

        TimerTickCallback held = timer =>
        {
            TimerManager.Instance.Dispose(timer);
            if (longPressState && IsPressOld)
                handler(go, true);
        };
        go.Ensure<PointerTarget>().Press = pressed =>
        {
            longPressState = pressed;
            if (pressed)
            {
                longPressTime = Clock.Now;
                TimerManager.Instance.Schedule(LongPressSeconds, held);
            }
            else if (IsPressOld)
            {
                handler(go, false);
            }
        };
    }
}
