namespace Quellmark.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    Space,
    L,
    Backspace,
    Delete,
    Enter,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
