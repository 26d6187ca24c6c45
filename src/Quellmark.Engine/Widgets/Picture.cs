namespace Quellmark.Engine;

/// <summary>A whole texture, for what is loaded by itself or drawn while the game runs.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }

    public override Vector2 NaturalSize =>
        Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height) / Texture.PixelsPerUnit;

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        var color = Color.Faded(placement.Alpha);
        if (Texture is not null)
            list.Add(Texture, Blend, placement.ToPixels, Area, new Vector4(0, 0, 1, 1), color, color);
    }
}
