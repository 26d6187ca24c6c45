namespace Quellmark.Engine;

/// <summary>The left mouse button as a finger: its state in this frame, and its events on the widgets.</summary>
public static class Pointer
{
    private const float DragDistance = 10;
    private const float NotchDistance = 60;

    // Panels come and go under a resting pointer, but looking for them in every frame is not worth its time.
    private const int RestingHoverFrames = 8;

    private static PointerTarget? pressed;
    private static Vector2 pressPosition;
    private static bool dragging;
    private static bool hoverIsStale;

    /// <summary>On the logical screen; far off it until the pointer has first been seen.</summary>
    public static Vector2 Position { get; private set; } = new(-1000);

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>The press that is held, or ends in this frame, began on a widget.</summary>
    public static bool IsOnWidget { get; private set; }

    public static Vector2? SecondFinger { get; internal set; }

    public static PointerTarget? Hovered { get; private set; }

    /// <summary>The target of the last press.</summary>
    public static PointerTarget? Selected { get; private set; }

    /// <summary>The target that a press at this point of the screen would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 screen)
    {
        if (!new Rect(Vector2.Zero, Display.Size).Contains(screen))
            return null;

        for (var i = Camera.All.Length - 1; i >= 0; i--)
        {
            if (Camera.All[i].TargetAt(screen) is { } target)
                return target;
        }
        return null;
    }

    internal static void BeginFrame()
    {
        WentDown = WentUp = false;
        IsOnWidget &= IsDown;
    }

    internal static void Move(Vector2 screen)
    {
        var distance = screen - Position;
        Position = screen;
        hoverIsStale = true;
        if (pressed is null || distance == Vector2.Zero)
            return;

        if (!dragging && Vector2.Distance(screen, pressPosition) > DragDistance)
        {
            dragging = true;
            Tell(pressed, listener => listener.OnDragStart());
        }
        if (!dragging)
            return;

        Tell(pressed, listener => listener.OnDrag(distance));
        if (pressed.Node.Above<ScrollView>() is { IsRunning: true } view)
            view.ScrollBy(view.Horizontal ? distance.X : distance.Y);
    }

    internal static void Press(Vector2 screen)
    {
        Move(screen);

        // The bars of the letterbox are not part of the screen.
        if (IsDown || !new Rect(Vector2.Zero, Display.Size).Contains(screen))
            return;

        (IsDown, WentDown, dragging, pressPosition) = (true, true, false, screen);
        pressed = TargetAt(screen);
        IsOnWidget = pressed is not null;
        if (Selected != pressed)
        {
            Tell(Selected, listener => listener.OnSelect(false));
            Tell(Selected = pressed, listener => listener.OnSelect(true));
        }
        Tell(pressed, listener => listener.OnPress(true));
    }

    internal static void Release(Vector2 screen)
    {
        Move(screen);
        if (!IsDown)
            return;

        var target = pressed;
        (IsDown, WentUp, pressed) = (false, true, null);
        UpdateHover();
        if (dragging)
            Tell(target, listener => listener.OnDragEnd());
        Tell(target, listener => listener.OnPress(false));

        var scrolled = dragging && target?.Node.Above<ScrollView>() is not null;
        if (!scrolled && target == Hovered)
            Tell(target, listener => listener.OnClick());
    }

    internal static void Scroll(float notches)
    {
        if (TargetAt(Position)?.Node.Above<ScrollView>() is { IsRunning: true } view)
            view.ScrollBy((view.Horizontal ? notches : -notches) * NotchDistance);
    }

    internal static void UpdateHover()
    {
        if (!hoverIsStale && Clock.Frame % RestingHoverFrames != 0)
            return;

        hoverIsStale = false;
        var target = TargetAt(Position);
        if (target == Hovered)
            return;

        var left = Hovered;
        Hovered = target;
        if (left == pressed)
            Tell(left, listener => listener.OnDragOut());
        Tell(left, listener => listener.OnHover(false));
        Tell(target, listener => listener.OnHover(true));
    }

    /// <summary>Tells all that listened when it happened, though the first of them may close the panel.</summary>
    private static void Tell(PointerTarget? target, Action<IPointerListener> message)
    {
        if (target is not { IsRunning: true })
            return;
        foreach (
            var listener in target.Node.Components.Where(part => part.IsRunning).OfType<IPointerListener>().ToArray()
        )
            Guard.Run(listener, message);
    }
}
