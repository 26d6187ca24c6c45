/*
 * Keeps held keys across frames, but those that went down or up only until the next BeginFrame.
 */
namespace Quellmark.Engine;

/// <summary>The keys as they stand in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Fallen = [];
    private static readonly HashSet<Key> Risen = [];

    public static bool IsDown(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Fallen.Contains(key);

    public static bool WentUp(Key key) => Risen.Contains(key);

    internal static void BeginFrame()
    {
        Fallen.Clear();
        Risen.Clear();
    }

    internal static void Change(Key key, bool down)
    {
        // Add and Remove answer false when nothing changes, so a repeating key falls only once,
        // yet strikes the focused field each time.
        if (down ? Held.Add(key) : Held.Remove(key))
            (down ? Fallen : Risen).Add(key);
        if (down)
            TextField.Focused?.Strike(key);
    }
}
