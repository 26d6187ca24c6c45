namespace Quellmark.Engine;

/// <summary>A texture whose picture is a draw list: the renderer draws that into it before it uses it.</summary>
public sealed class RenderTarget(int width, int height) : Texture("target", width, height)
{
    public DrawList Content { get; } = new();

    /// <summary>Empties the picture and answers the list in which to draw the new one.</summary>
    public DrawList Redraw()
    {
        Version++;
        Content.Begin(new Vector2(Width, Height));
        return Content;
    }

    /// <summary>A new target that shows this one, smoothly stretched or shrunk to that size.</summary>
    public RenderTarget Scaled(int width, int height)
    {
        var scaled = new RenderTarget(width, height);
        var upsideDown = new Rect(new Vector2(0, height), new Vector2(width, 0));
        scaled
            .Redraw()
            .Add(this, Blend.Normal, Matrix4x4.Identity, upsideDown, new(0, 0, 1, 1), Color.White, Color.White);
        return scaled;
    }

    public override void ReadPixels(Action<ReadOnlySpan<byte>> take) =>
        throw new NotSupportedException("Only the renderer has a target's pixels.");
}
