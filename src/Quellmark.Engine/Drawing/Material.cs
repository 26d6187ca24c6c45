namespace Quellmark.Engine;

/// <summary>How a <see cref="Surface"/> looks: a picture, its tint, and how it repeats. Surfaces may share one.</summary>
public sealed class Material : Component
{
    public const int OrdinaryQueue = 3000;

    /// <summary>The property name of the colour that tints the surface.</summary>
    public const string MainColor = "_Color";

    /// <summary>The property name of the picture, whose tiling and offset are the surface's.</summary>
    public const string MainPicture = "_MainTex";

    private FrameChoice choice = new();

    public string Name { get; set; } = "";

    public string Atlas
    {
        get => choice.AtlasName;
        set => choice.AtlasName = value;
    }

    public string Frame
    {
        get => choice.FrameName;
        set => choice.FrameName = value;
    }

    /// <summary>When set, it shows in place of the frame. With neither, the surface is of one plain colour.</summary>
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>How many times the picture repeats across and up the surface.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>The point of the picture, in shares from its lower left, that lies on the surface's lower left.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its surfaces lie as much deeper or higher as this differs from the ordinary queue.</summary>
    public int RenderQueue { get; set; } = OrdinaryQueue;

    /// <summary>Named values for a shader. There are no shaders, so they are only kept.</summary>
    public Dictionary<string, Vector4> Vectors { get; } = [];

    /// <summary>A colour by its property name. Only the main one is drawn; the others are kept, as for a shader.</summary>
    public Color ColorOf(string property) =>
        property == MainColor ? Color
        : Vectors.TryGetValue(property, out var kept) ? new Color(kept.X, kept.Y, kept.Z, kept.W)
        : Color.White;

    public void Tint(string property, Color color)
    {
        if (property == MainColor)
            Color = color;
        else
            Vectors[property] = new Vector4(color.R, color.G, color.B, color.A);
    }

    /// <summary>Repeats and shifts a picture by its property name. Only the main picture is drawn.</summary>
    public void Repeat(string property, Vector2 tiling, Vector2 offset)
    {
        if (property == MainPicture)
            (Tiling, Offset) = (tiling, offset);
        else
            Vectors[property] = new Vector4(tiling, offset.X, offset.Y);
    }

    internal (Texture Texture, AtlasFrame? Frame) Picture =>
        Texture is null && choice is { Atlas: { } atlas, Frame: { } frame }
            ? (atlas.Texture, frame)
            : (Texture ?? Texture.White, null);
}
