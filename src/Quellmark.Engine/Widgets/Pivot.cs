namespace Quellmark.Engine;

/// <summary>The point of a widget that lies on its node.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The sums behind <see cref="Pivot"/>.</summary>
public static class Pivots
{
    /// <summary>The point as shares of the width and height, from the lower left.</summary>
    public static Vector2 Shares(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);

    /// <summary>The rectangle of that size whose pivot lies on the origin.</summary>
    public static Rect Place(this Pivot pivot, Vector2 size) =>
        new(-size * pivot.Shares(), size * (Vector2.One - pivot.Shares()));
}
