/*
 * Paint measures in repeats of the picture: the cell at (x, y) holds one copy, and tiling and
 * offset choose the window of cells that shows. Each cell is cut to that window and added as a
 * quad. InArea maps the cut to the widget's area, InTexture to the texture.
 */
namespace Quellmark.Engine;

/// <summary>A rectangle that is covered with a material, whose picture may repeat and slide.</summary>
public sealed class Surface : Widget
{
    private const float FewestRepeats = 1e-3f;
    private const float MostRepeats = 64;

    private static readonly Vector4 Whole = new(0, 0, 1, 1);

    /// <summary>Left unset, it becomes the one on its own node.</summary>
    public Material? Material { get; set; }

    public override Vector2 NaturalSize => Material?.Picture.Frame?.Size ?? Vector2.Zero;

    /// <summary>
    /// Queue 3005 at depth 2 gives 7; without a material the difference is null and counts as 0.
    /// </summary>
    internal override int SortDepth => Depth + (Material?.RenderQueue - Material.OrdinaryQueue ?? 0);

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        if (Material is not { } material)
            return;

        // A frame of an atlas cannot wrap round, so each repeat is a quad of its own.
        var (texture, frame) = material.Picture;
        var (uv, area) = (frame?.Uv ?? Whole, Area);
        var unit = new Rect(Vector2.Zero, Vector2.One);
        var ink = frame is null ? unit : FrameChoice.InkIn(unit, frame);
        // Limits the size but keeps the sign: 0 would divide by zero in InArea, and a huge value
        // would add too many quads.
        var tiling = Vector2.CopySign(
            Vector2.Clamp(Vector2.Abs(material.Tiling), new(FewestRepeats), new(MostRepeats)),
            material.Tiling
        );
        // Whole repeats look alike, so 2.25 becomes 0.25.
        var start = material.Offset - Vector2.Truncate(material.Offset);
        // Tiling may be negative: start 0.25 with tiling -2 shows -1.75 to 0.25.
        var shown = new Rect(Vector2.Min(start, start + tiling), Vector2.Max(start, start + tiling));
        var color = (Color * material.Color).Faded(placement.Alpha);
        for (var y = MathF.Floor(shown.Min.Y); y < shown.Max.Y; y++)
        {
            for (var x = MathF.Floor(shown.Min.X); x < shown.Max.X; x++)
            {
                var repeat = new Rect(ink.Min + new Vector2(x, y), ink.Max + new Vector2(x, y));
                var part = repeat.Intersect(shown);
                if (part.Size is not { X: > 0, Y: > 0 })
                    continue;

                var (low, high) = (InTexture(part.Min, repeat), InTexture(part.Max, repeat));
                // Negative tiling swaps these corners, which mirrors the picture.
                var quad = new Rect(InArea(part.Min), InArea(part.Max));
                list.Add(
                    texture,
                    material.Blend,
                    placement.ToPixels,
                    quad,
                    new(low.X, high.Y, high.X, low.Y),
                    color,
                    color
                );
            }
        }

        Vector2 InArea(Vector2 point) => area.Min + (point - start) / tiling * area.Size;

        // W is the lower edge in the texture, so it goes with the repeat's bottom.
        Vector2 InTexture(Vector2 point, Rect repeat) =>
            Vector2.Lerp(new Vector2(uv.X, uv.W), new Vector2(uv.Z, uv.Y), (point - repeat.Min) / repeat.Size);
    }

    protected override void OnCreated() => Material ??= Node.Ensure<Material>();
}
