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

    public override void ReadPixels(Action<ReadOnlySpan<byte>> take) =>
        throw new NotSupportedException("Only the renderer has a target's pixels.");
}
