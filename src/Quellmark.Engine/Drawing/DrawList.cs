using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>One picture as quads in pixels from the upper left, in batches that each take one call to draw.</summary>
/// <remarks>
/// A quad may join an earlier batch of its texture, blending and clip when nothing drawn since that batch comes near
/// it. Only quads that share no pixel change their order, so the picture stays the same to the last bit.
/// </remarks>
public sealed class DrawList
{
    // How many batches back a quad looks for one to join: enough for a column of buttons, each of a few textures.
    private const int LookBack = 16;

    // Quads that merely touch are kept in order all the same, whatever a device's rule for the pixels on an edge.
    private const float Margin = 1;

    private readonly List<Vertex> added = [];
    private readonly List<int> runOfQuad = [];
    private readonly List<Run> runs = [];
    private Vertex[] vertices = [];
    private Batch[] batches = [];
    private int[] cursors = [];
    private bool arranged = true;

    public Vector2 Size { get; private set; }

    /// <summary>What is added from now on shows only inside this.</summary>
    public Rect Clip { get; set; }

    /// <summary>Four for each quad, in order around it, batch after batch.</summary>
    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            Arrange();
            return vertices.AsSpan(0, added.Count);
        }
    }

    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Arrange();
            return batches.AsSpan(0, runs.Count);
        }
    }

    public int QuadCount => added.Count / 4;

    public void Begin(Vector2 pixels)
    {
        added.Clear();
        runOfQuad.Clear();
        runs.Clear();
        arranged = true;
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

        var bounds = new Rect(min - new Vector2(Margin), max + new Vector2(Margin));
        var joined = RunToJoin(texture, blend, bounds);
        if (joined < 0)
        {
            joined = runs.Count;
            runs.Add(new Run(texture, blend, Clip, bounds, 0));
        }
        var run = runs[joined];
        runs[joined] = run with { Bounds = run.Bounds.Union(bounds), QuadCount = run.QuadCount + 1 };
        runOfQuad.Add(joined);
        added.AddRange(a, b, c, d);
        arranged = false;
    }

    public static Color Premultiplied(Color color)
    {
        var (r, g, b, a) = (Unit(color.R), Unit(color.G), Unit(color.B), Unit(color.A));
        return new Color(r * a, g * a, b * a, a);

        static float Unit(float value) => float.ClampNative(value, 0, 1);
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>
    /// The earliest batch that the quad may join without passing anything it overlaps; -1 for none. The earliest, so
    /// that what is drawn over the quad later can join the batches after it.
    /// </summary>
    private int RunToJoin(Texture texture, Blend blend, Rect bounds)
    {
        var joined = -1;
        for (var index = runs.Count - 1; index >= Math.Max(0, runs.Count - LookBack); index--)
        {
            var run = runs[index];
            if (run.Texture == texture && run.Blend == blend && run.Clip == Clip)
                joined = index;
            if (Overlap(run.Bounds, bounds))
                break;
        }
        return joined;
    }

    /// <summary>Sorts the quads by their batch, keeping their order within each.</summary>
    private void Arrange()
    {
        if (arranged)
            return;
        arranged = true;
        if (vertices.Length < added.Count)
            vertices = new Vertex[BitOperations.RoundUpToPowerOf2((uint)added.Count)];
        if (batches.Length < runs.Count)
        {
            batches = new Batch[BitOperations.RoundUpToPowerOf2((uint)runs.Count)];
            cursors = new int[batches.Length];
        }

        var first = 0;
        for (var index = 0; index < runs.Count; index++)
        {
            var run = runs[index];
            batches[index] = new Batch(run.Texture, run.Blend, run.Clip, first, run.QuadCount);
            cursors[index] = first;
            first += run.QuadCount;
        }
        var quads = CollectionsMarshal.AsSpan(added);
        for (var quad = 0; quad < runOfQuad.Count; quad++)
            quads.Slice(quad * 4, 4).CopyTo(vertices.AsSpan(cursors[runOfQuad[quad]]++ * 4, 4));
    }

    /// <summary>A corner. Like a texture's pixels, its colour has the alpha multiplied in.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

    /// <summary>A run of quads that share their texture, blending and clip.</summary>
    public readonly record struct Batch(Texture Texture, Blend Blend, Rect Clip, int FirstQuad, int QuadCount);

    /// <summary>A batch as it is being gathered, with the pixels that its quads may touch.</summary>
    private readonly record struct Run(Texture Texture, Blend Blend, Rect Clip, Rect Bounds, int QuadCount);
}
