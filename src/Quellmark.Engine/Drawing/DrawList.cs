using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>One picture as quads in pixels from the upper left, in batches that each take one call to draw.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    public Vector2 Size { get; private set; }

    /// <summary>What is added from now on shows only inside this.</summary>
    public Rect Clip { get; set; }

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public int QuadCount => vertices.Count / 4;

    public void Begin(Vector2 pixels)
    {
        vertices.Clear();
        batches.Clear();
        Size = pixels;
        Clip = new Rect(Vector2.Zero, pixels);
    }

    /// <summary>Adds a rectangle of a space in which y grows upwards; uv is left, top, right and bottom.</summary>
    public void Add(Texture texture, Blend blend, in Matrix4x4 toPixels, Rect area, Vector4 uv, Color top, Color bottom)
    {
        (top, bottom) = (Premultiplied(top), Premultiplied(bottom));
        Add(
            texture,
            blend,
            new Vertex(Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toPixels), top, new(uv.X, uv.Y)),
            new Vertex(Vector2.Transform(area.Max, toPixels), top, new(uv.Z, uv.Y)),
            new Vertex(Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toPixels), bottom, new(uv.Z, uv.W)),
            new Vertex(Vector2.Transform(area.Min, toPixels), bottom, new(uv.X, uv.W))
        );
    }

    public void Add(Texture texture, Blend blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (max.X <= Clip.Min.X || max.Y <= Clip.Min.Y || min.X >= Clip.Max.X || min.Y >= Clip.Max.Y)
            return;

        if (batches is [.., var last] && last.Texture == texture && last.Blend == blend && last.Clip == Clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new Batch(texture, blend, Clip, QuadCount, 1));
        vertices.AddRange(a, b, c, d);
    }

    public static Color Premultiplied(Color color)
    {
        var (r, g, b, a) = (Unit(color.R), Unit(color.G), Unit(color.B), Unit(color.A));
        return new Color(r * a, g * a, b * a, a);

        static float Unit(float value) => float.ClampNative(value, 0, 1);
    }

    /// <summary>A corner. Like a texture's pixels, its colour has the alpha multiplied in.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

    /// <summary>A run of quads that share their texture, blending and clip.</summary>
    public readonly record struct Batch(Texture Texture, Blend Blend, Rect Clip, int FirstQuad, int QuadCount);
}
