namespace Quellmark.Engine;

/// <summary>Queues what the host hears from the player, and delivers it at the start of a frame.</summary>
public static class Input
{
    private static readonly Queue<Event> Queue = [];

    /// <summary>Whether anything still waits for a frame.</summary>
    public static bool IsPending => Queue.Count > 0;

    public static void Move(Vector2 screen) => Queue.Enqueue(new(() => Pointer.Move(screen)));

    public static void Press(Vector2 screen) => Queue.Enqueue(new(() => Pointer.Press(screen), EndsFrame: true));

    public static void Release(Vector2 screen) => Queue.Enqueue(new(() => Pointer.Release(screen), EndsFrame: true));

    /// <summary>The wheel, in notches away from the player.</summary>
    public static void Scroll(float notches) => Queue.Enqueue(new(() => Pointer.Scroll(notches)));

    /// <summary>Where a second finger is on a touch screen, or null when it lifts.</summary>
    public static void SecondFinger(Vector2? screen) => Queue.Enqueue(new(() => Pointer.SecondFinger = screen));

    /// <summary>A key going down, repeating or coming up.</summary>
    public static void Key(Key key, bool down) => Queue.Enqueue(new(() => Keyboard.Change(key, down)));

    /// <summary>Finished text, typed or pasted.</summary>
    public static void Type(string text) => Queue.Enqueue(new(() => TextField.Focused?.Insert(text)));

    /// <summary>What an input method has so far; each call replaces the last.</summary>
    public static void Compose(string text) => Queue.Enqueue(new(() => TextField.Focused?.Compose(text)));

    internal static void Deliver()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();

        // Whoever asks once a frame has to see each press and each release, at the place where it happened.
        while (Queue.TryDequeue(out var next))
        {
            Guard.Run(next.Apply);
            if (next.EndsFrame)
                break;
        }
        Pointer.UpdateHover();
    }

    private readonly record struct Event(Action Apply, bool EndsFrame = false);
}
