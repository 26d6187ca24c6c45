namespace Quellmark.Engine;

/// <summary>A drawable that fills a rectangle.</summary>
public abstract class Widget : Tinted
{
    /// <summary>The wanted size. A side left at zero is as long as the content needs.</summary>
    public Vector2 Size { get; set; }

    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>The size that it really has.</summary>
    public Vector2 Extent =>
        Size is { X: > 0, Y: > 0 }
            ? Size
            : Vector2.ConditionalSelect(Vector2.GreaterThan(Size, Vector2.Zero), Size, NaturalSize);

    /// <summary>Its rectangle in its node's space.</summary>
    public Rect Area => Pivot.Place(Extent);

    /// <summary>The size that its content has of itself.</summary>
    public abstract Vector2 NaturalSize { get; }
}
