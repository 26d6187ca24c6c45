namespace Quellmark.Engine;

/// <summary>An atlas and a frame by name, looked up when first drawn and again after a change.</summary>
internal struct FrameChoice()
{
    private Atlas? atlas;
    private AtlasFrame? frame;

    public string AtlasName
    {
        readonly get;
        set => (field, atlas, frame) = (value, null, null);
    } = "";

    public string FrameName
    {
        readonly get;
        set => (field, frame) = (value, null);
    } = "";

    public Atlas? Atlas => atlas ??= AtlasName.Length > 0 ? Atlas.Named(AtlasName) : null;

    public AtlasFrame? Frame => frame ??= Atlas?.Find(FrameName);

    /// <summary>Where a frame's stored part lies when the whole frame covers the area.</summary>
    public static Rect InkIn(Rect area, AtlasFrame frame)
    {
        var size = area.Size * new Vector2(frame.Ink.Z, frame.Ink.W);
        var left = area.Min.X + area.Size.X * frame.Ink.X;
        var top = area.Max.Y - area.Size.Y * frame.Ink.Y;
        return new Rect(new Vector2(left, top - size.Y), new Vector2(left + size.X, top));
    }
}
