/*
 * Measures, combines and transforms rectangles as plain values, handing back a new one each time.
 */
namespace Quellmark.Engine;

/// <summary>An upright rectangle between its lowest and its highest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// The upper edges are excluded, so a point on the edge between two neighbours lies in only
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without an overlap the extent is zero, not negative: 0 to 2 with 5 to 6 gives 5 to 5.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one in another space.</summary>
    public Rect Transform(in Matrix4x4 matrix)
    {
        var size = Size;
        // Adds up how far each turned side reaches along x and y: 4 by 2 turned by 90 degrees
        // becomes 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
