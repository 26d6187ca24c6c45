namespace Quellmark.Engine;

/// <summary>A picture for the renderer, which may drop its own copy at any time and ask again.</summary>
public abstract class Texture(string name, int width, int height)
{
    /// <summary>The baker draws stand-alone pictures this finely.</summary>
    public const float PixelsPerUnit = 2;

    /// <summary>Plain white, for shapes that have only a colour.</summary>
    public static Texture White { get; } = new Blank();

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>Rises whenever the picture changes.</summary>
    public int Version { get; protected set; }

    /// <summary>Says that <see cref="ReadPixels"/> will follow, so that slow work can begin on another thread.</summary>
    public virtual void Prepare() { }

    /// <summary>Hands over the rows from the top, as red, green, blue and alpha bytes with the alpha multiplied in.</summary>
    public abstract void ReadPixels(Action<ReadOnlySpan<byte>> take);

    private sealed class Blank() : Texture("white", 1, 1)
    {
        public override void ReadPixels(Action<ReadOnlySpan<byte>> take) => take([255, 255, 255, 255]);
    }
}
