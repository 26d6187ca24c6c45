namespace Quellmark.Engine;

/// <summary>A band along a row of points, with a frame stretched over it: beams and bolts.</summary>
public sealed class Ribbon : Tinted
{
    private FrameChoice choice = new();

    /// <summary>Without an atlas the band is of one plain colour.</summary>
    public string Atlas
    {
        get => choice.AtlasName;
        set => choice.AtlasName = value;
    }

    /// <summary>Its width runs along the band and its height across.</summary>
    public string Frame
    {
        get => choice.FrameName;
        set => choice.FrameName = value;
    }

    public List<Vector3> Points { get; set; } = [];

    /// <summary>In half screen heights.</summary>
    public float StartWidth { get; set; } = 0.02f;

    public float EndWidth { get; set; } = 0.02f;

    /// <summary>The points are in the world, not in the node's space.</summary>
    public bool InWorld { get; set; }

    /// <summary>The last point joins the first.</summary>
    public bool Closed { get; set; }

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        if (Points.Count < 2)
            return;

        var toPixels = InWorld ? placement.WorldToPixels : placement.ToPixels;
        var frame = choice.Frame;
        var uv = frame?.Uv ?? new Vector4(0, 0, 1, 1);
        var halfWidth = Display.HalfHeight * placement.WorldToPixels.M11 * (frame?.Ink.W ?? 1) / 2;
        var color = DrawList.Premultiplied(Color.Faded(placement.Alpha));
        var segments = Closed ? Points.Count : Points.Count - 1;
        var (lastLeft, lastRight) = Edge(0);
        for (var i = 1; i <= segments; i++)
        {
            var (left, right) = Edge(i);
            list.Add(choice.Atlas?.Texture ?? Texture.White, Blend, lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }

        (DrawList.Vertex, DrawList.Vertex) Edge(int i)
        {
            var share = (float)i / segments;
            var along = Pixel(i + 1) - Pixel(i - 1);
            var reach = halfWidth * float.Lerp(StartWidth, EndWidth, share) / MathF.Max(along.Length(), 1e-3f);
            var across = new Vector2(along.Y, -along.X) * reach;
            var u = float.Lerp(uv.X, uv.Z, share);
            return (new(Pixel(i) + across, color, new(u, uv.Y)), new(Pixel(i) - across, color, new(u, uv.W)));
        }

        Vector2 Pixel(int i)
        {
            var index = Closed ? (i + Points.Count) % Points.Count : Math.Clamp(i, 0, Points.Count - 1);
            return Vector3.Transform(Points[index], toPixels).Flat();
        }
    }
}
