/*
 * Holds a picture as one array of 32-bit pixels, row after row, and does the pixel work of
 * packing. Render draws a finished Drawing through Skia and copies the result into the array,
 * where Bleed tints the transparent rim. AtlasPacker then asks Ink which part is worth storing and
 * uses Paste to copy it onto the shared texture, which ToPng can encode.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quellmark.Content;

/// <summary>A picture in memory: red, green, blue and unmultiplied alpha, from the lowest byte up.</summary>
public sealed class Pixels(int width, int height)
{
    private const uint Alpha = 0xFF000000;

    private readonly uint[] data = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public Rectangle Bounds => new(0, 0, width, height);

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Returns a reference, so Paste can write through it. Callers keep x below the width, because
    /// a larger one would land in the next row.
    /// </summary>
    public ref uint this[int x, int y] => ref data[y * width + x];

    public static Pixels Render(Drawing drawing, FrameRecipe recipe)
    {
        // Rounds up to whole pixels: 10.2 units at 2 pixels each need 21. The scale below then
        // stretches the picture to fill them exactly.
        var size = Size.Ceiling(drawing.View.Size * recipe.PixelsPerUnit);
        var pixels = new Pixels(size.Width, size.Height);
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(drawing.ToString()) ?? throw new ContentException(recipe.File, 1, "this is not an SVG picture");
        // Skia blends here in premultiplied colour; ReadPixels converts to the unmultiplied format
        // of the bitmap.
        using var surface = SKSurface.Create(pixels.Format.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var bitmap = new SKBitmap(pixels.Format);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // A straight copy works because a row of the bitmap is exactly four bytes per pixel,
        // without padding.
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(pixels.data);
        pixels.Bleed();
        return pixels;
    }

    /// <summary>All that is not transparent, and one pixel round it for the edge to fade into.</summary>
    public Rectangle Ink()
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = data.AsSpan(y * width, width);
            // Alpha is the highest byte, so a pixel is fully transparent exactly when its number
            // is at most 0x00FFFFFF. Comparing with zero would not do, as Bleed leaves colour in
            // transparent pixels.
            var first = row.IndexOfAnyExceptInRange(0u, ~Alpha);
            if (first < 0)
                continue;
            (left, top) = (Math.Min(left, first), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExceptInRange(0u, ~Alpha) + 1), y + 1);
        }
        // An empty picture still yields one pixel, because Paste cannot clamp to a part without
        // width or height.
        return right == 0
            ? new Rectangle(0, 0, 1, 1)
            : Rectangle.Intersect(Rectangle.FromLTRB(left - 1, top - 1, right + 1, bottom + 1), Bounds);
    }

    /// <summary>Copies a part of another picture here, and repeats its edge all round so that no seam shows.</summary>
    public void Paste(Pixels source, Rectangle part, Point at, int edge)
    {
        // Coordinates outside the part are clamped to its border: with an edge of 2, a part 3 wide
        // is written as columns 0 0 0 1 2 2 2. The target needs that much room on every side of
        // the given point.
        for (var y = -edge; y < part.Height + edge; y++)
        {
            var row = part.Y + Math.Clamp(y, 0, part.Height - 1);
            for (var x = -edge; x < part.Width + edge; x++)
                this[at.X + x, at.Y + y] = source[part.X + Math.Clamp(x, 0, part.Width - 1), row];
        }
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(data.AsSpan()));
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>Gives transparent pixels a neighbour's colour; filtering would otherwise mix black into every edge.</summary>
    private void Bleed()
    {
        for (var i = 0; i < data.Length; i++)
        {
            if ((data[i] & Alpha) != 0)
                continue;
            foreach (var near in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width])
            {
                // Alpha stays zero, so the pixel remains invisible and passes no colour on; the
                // tint therefore reaches one pixel and no further. With several visible neighbours
                // the last one checked wins.
                if (near >= 0 && near < data.Length && (data[near] & Alpha) != 0)
                    data[i] = data[near] & ~Alpha;
            }
        }
    }
}
