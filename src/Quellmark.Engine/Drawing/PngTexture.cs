/*
 * Takes a PNG's size from its header at once, but decodes its pixels only on demand. Prepare may
 * start that on a pool thread; ReadPixels waits for its result, or decodes on the spot. Either way
 * the bitmap is dropped afterwards, so a later call reads the file anew.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Quellmark.Engine;

/// <summary>A picture that stays in its file until the renderer asks for it.</summary>
public sealed class PngTexture : Texture
{
    private readonly Func<byte[]> read;
    private Task<SKBitmap>? prepared;

    public PngTexture(string name, Func<byte[]> read)
        : this(name, SizeOf(read()), read) { }

    private PngTexture(string name, (int Width, int Height) size, Func<byte[]> read)
        : base(name, size.Width, size.Height) => this.read = read;

    public override void Prepare() => prepared ??= Task.Run(Decode);

    public override void ReadPixels(Action<ReadOnlySpan<byte>> take)
    {
        // Disposed on return, so the span is valid only while the callback runs.
        using var bitmap = prepared?.GetAwaiter().GetResult() ?? Decode();
        prepared = null;
        take(bitmap.GetPixelSpan());
    }

    /// <summary>
    /// The first chunk's type stands at byte 12, then width and height, each four bytes,
    /// big-endian.
    /// </summary>
    private static (int, int) SizeOf(ReadOnlySpan<byte> file) =>
        file.Length > 24 && file[12..].StartsWith("IHDR"u8)
            ? (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]))
            : throw new FormatException("It is no PNG file.");

    private SKBitmap Decode()
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Zeroed, so whatever a failed decode leaves unwritten is transparent.
        var bitmap = new SKBitmap(format, SKBitmapAllocFlags.ZeroPixels);
        try
        {
            using var codec = SKCodec.Create(new MemoryStream(read()));
            if (codec?.GetPixels(format, bitmap.GetPixels()) != SKCodecResult.Success)
                Log.Error($"The picture {Name} is damaged.");
        }
        catch (Exception failure) when (Assets.IsDamage(failure))
        {
            Log.Error($"The picture {Name} cannot be read: {failure.Message}");
        }
        return bitmap;
    }
}
