namespace Quellmark.Engine;

/// <summary>A drawable with a colour, which multiplies its picture.</summary>
public abstract class Tinted : Drawable
{
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }
}
