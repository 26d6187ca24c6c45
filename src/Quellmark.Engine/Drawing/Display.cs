namespace Quellmark.Engine;

/// <summary>The logical screen: always this size, with its origin at the lower left, letterboxed in the window.</summary>
public static class Display
{
    public const int Width = 1600;
    public const int Height = 900;

    /// <summary>Camera sizes and line widths count in this many units.</summary>
    public const float HalfHeight = Height / 2f;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole pixels of a window that the screen fills, from the window's upper left.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * MathF.Min(window.X / Width, window.Y / Height)));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner, corner + size);
    }

    /// <summary>Where in the window, counted from its upper left, a point of the screen lies.</summary>
    public static Vector2 ToWindow(Vector2 screen, Vector2 window)
    {
        var box = Letterbox(window);
        return box.Min + new Vector2(screen.X / Width, 1 - screen.Y / Height) * box.Size;
    }

    /// <summary>Where on the screen a point of the window, counted from its upper left, lies.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        var box = Letterbox(window);
        var share = (point - box.Min) / box.Size;
        return new Vector2(share.X, 1 - share.Y) * Size;
    }
}
