/*
 * Keeps glyph images by typeface, glyph, size and stroke, and has Rasterise draw one when Find
 * first misses it. Rasterise reserves a box on the newest page, or on a fresh one when that is
 * full, and returns the page with the glyph's place on screen and in the texture. BeginFrame
 * belongs between frames, because it may forget all pages and images at once.
 */
using SkiaSharp;

namespace Quellmark.Engine;

/// <summary>Draws each glyph once for each size in real pixels, onto pages that the renderer uses as atlases.</summary>
internal static class GlyphCache
{
    public const int LargestSize = 400;

    private const int PageSide = 1024;
    private const int MostPages = 4;

    private static readonly Dictionary<(Typeface Face, ushort Index, int Size, float Stroke), Image?> Images = [];
    private static readonly List<Page> Pages = [];

    /// <summary>Starts afresh when resizing the window has filled the pages with sizes that nothing shows.</summary>
    public static void BeginFrame()
    {
        // The limit is tested only here, so a frame may go past it and still keep the images it
        // was given.
        if (Pages.Count <= MostPages)
            return;
        Pages.Clear();
        Images.Clear();
    }

    /// <summary>The glyph, grown by the stroke on every side; null for one without ink.</summary>
    public static Image? Find(Typeface.Glyph glyph, int size, float stroke)
    {
        var key = (glyph.Face, glyph.Index, size, stroke);
        // A null is stored as well, so a glyph without ink is not outlined again at each lookup.
        if (!Images.TryGetValue(key, out var image))
            image = Images[key] = Rasterise(glyph, size, stroke);
        return image;
    }

    private static Image? Rasterise(Typeface.Glyph glyph, int size, float stroke)
    {
        using var path = glyph.Face.Outline(glyph.Index, size);
        if (path.IsEmpty)
            return null;

        // The extra pixel leaves room for soft edges. Without stroke, bounds from (0.6, -10.2) to
        // (7.3, 0) give a box from (-1, -12) to (9, 1), and an Area from (-1, -1) to (9, 12) once
        // y points upwards.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke + 1, stroke + 1), outwards: true);
        if (Pages is not [.., var page] || !page.TryReserve(box.Size, out var corner))
        {
            Pages.Add(page = new Page());
            page.TryReserve(box.Size, out corner);
        }

        page.Draw(path, corner.X - box.Left, corner.Y - box.Top, stroke);
        return new Image(
            page,
            new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)),
            new Vector4(corner.X, corner.Y, corner.X + box.Width, corner.Y + box.Height) / PageSide
        );
    }

    /// <param name="Area">Where it lies, in pixels from the pen with y upwards.</param>
    public sealed record Image(Texture Page, Rect Area, Vector4 Uv);

    private sealed class Page() : Texture("glyphs", PageSide, PageSide)
    {
        private readonly SKBitmap bitmap = new(
            new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul),
            SKBitmapAllocFlags.ZeroPixels
        );

        private SKPointI pen;
        private int rowHeight;

        public override void ReadPixels(Action<ReadOnlySpan<byte>> take) => take(bitmap.GetPixelSpan());

        public bool TryReserve(SKSizeI size, out SKPointI corner)
        {
            // Boxes fill rows from left to right: with the pen at (1000, 0) in a row 30 high, a
            // box 40 wide goes to (0, 30).
            if (pen.X + size.Width > PageSide)
                (pen, rowHeight) = (new SKPointI(0, pen.Y + rowHeight), 0);
            corner = pen;
            pen.X += size.Width;
            rowHeight = Math.Max(rowHeight, size.Height);
            return corner.Y + size.Height <= PageSide;
        }

        public void Draw(SKPath path, int x, int y, float stroke)
        {
            using var canvas = new SKCanvas(bitmap);
            // A stroke is centred on the outline and only half of it falls outside, so growing by
            // 3 pixels takes a width of 6. Skia draws a width of 0 as a hairline, hence the plain
            // fill for no stroke.
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = stroke * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(x, y);
            canvas.DrawPath(path, paint);
            Version++;
        }
    }
}
