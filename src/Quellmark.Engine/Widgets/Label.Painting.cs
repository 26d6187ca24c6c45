/*
 * Draws a label's laid-out letters into a draw list. Paint lays down the shadow or outline of all
 * letters first, then the letters and their underlines, so that no effect covers a neighbouring
 * letter. PenOf places each letter, and a Brush, chosen once per call, picks the glyph size and
 * the matrix for both passes.
 */
namespace Quellmark.Engine;

public sealed partial class Label
{
    // From the middle of a line down to where its letters stand, in font sizes.
    private const float BaselineDrop = 0.37f;
    private const float CornerReach = 1.42f;

    /// <summary>The pen position of a letter, in the node's space.</summary>
    internal Vector2 PenOf(in TextLayout.Letter letter, TextLayout lines)
    {
        var pivot = Pivot.Shares();
        var top = lines.LineWidths.Length * LineHeight * (1 - pivot.Y);
        var x = letter.X - lines.LineWidths[letter.Line] * pivot.X;
        // With two lines, a LineHeight of 1.3 and a pivot share of 0.5, top is 1.3, so the
        // baselines lie at 0.28 and -1.02 font sizes.
        return new Vector2(x, top - (letter.Line + 0.5f) * LineHeight - BaselineDrop) * fittedSize;
    }

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        if (text.Length == 0 || Color.A <= 0)
            return;

        // Reading Layout also refits fittedSize, so it must come before the brush and PenOf use
        // that size.
        var lines = Layout;
        var brush = Brush.For(placement, fittedSize);
        var behind = EffectColor.Faded(Color.A * placement.Alpha);
        if (Effect == TextEffect.Shadow)
        {
            foreach (var letter in lines.Letters)
                brush.Paint(
                    list,
                    Blend,
                    letter.Glyph,
                    PenOf(letter, lines) + EffectDistance * new Vector2(1, -1),
                    0,
                    behind,
                    behind
                );
        }
        else if (Effect != TextEffect.None)
        {
            // Only X sets the stroke: a distance of 1 gives 1, or 1.42 for Outline8.
            var stroke = EffectDistance.X * (Effect == TextEffect.Outline8 ? CornerReach : 1);
            foreach (var letter in lines.Letters)
                brush.Paint(list, Blend, letter.Glyph, PenOf(letter, lines), stroke, behind, behind);
        }

        foreach (var letter in lines.Letters)
        {
            var color = (letter.Color?.Faded(Color.A) ?? Color).Faded(placement.Alpha);
            var pen = PenOf(letter, lines);
            // The gradient multiplies the lower colour only; without one, white leaves it
            // unchanged.
            brush.Paint(list, Blend, letter.Glyph, pen, 0, color, color * (Gradient ?? Color.White));
            if (letter.Underlined)
            {
                var rule = new Rect(
                    new Vector2(0, -0.2f) * fittedSize,
                    new Vector2(letter.Glyph.Advance, -0.14f) * fittedSize
                );
                list.Add(
                    Texture.White,
                    Blend,
                    placement.ToPixels,
                    new Rect(pen + rule.Min, pen + rule.Max),
                    default,
                    color,
                    color
                );
            }
        }
    }

    /// <summary>Paints glyphs that were rasterised as near as may be to the size at which they show.</summary>
    private readonly record struct Brush(
        Matrix4x4 ToPixels,
        Matrix4x4 GlyphToPixels,
        int PixelSize,
        float PixelsPerUnit,
        bool Snaps
    )
    {
        public static Brush For(in Placement placement, float fontSize)
        {
            var matrix = placement.ToPixels;
            var zoom = placement.WorldToPixels.M11;
            var scale = new Vector2(matrix.M21, matrix.M22).Length() / zoom;

            // A growing or shrinking label borrows the glyphs of a few sizes rather than fill the cache with all.
            var step = MathF.Max(1, MathF.Ceiling(scale * 2 - 0.25f) / 2);
            var pixelSize = Math.Clamp((int)MathF.Round(fontSize * zoom * step), 1, GlyphCache.LargestSize);
            // True only when the label is unturned and its scale matches the step, so that glyph
            // pixels can map one to one to the screen.
            var upright = MathF.Abs(matrix.M11 - zoom * step) + MathF.Abs(matrix.M22 + zoom * step) < 0.01f;
            var snaps = upright && pixelSize < GlyphCache.LargestSize;
            var glyphToPixels = snaps
                ? Matrix4x4.CreateScale(1, -1, 1)
                : Matrix4x4.CreateScale(fontSize / pixelSize) * matrix;
            return new Brush(matrix, glyphToPixels, pixelSize, pixelSize / fontSize, snaps);
        }

        public void Paint(
            DrawList list,
            Blend blend,
            Typeface.Glyph glyph,
            Vector2 pen,
            float stroke,
            Color top,
            Color bottom
        )
        {
            // The stroke goes from units to pixels, rounded to quarters so that near-equal strokes
            // share an image: 1.42 at 1.5 pixels per unit is 2.13, which becomes 2.25.
            if (GlyphCache.Find(glyph, PixelSize, MathF.Round(stroke * PixelsPerUnit * 4) / 4) is not { } image)
                return;

            var origin = Vector2.Transform(pen, ToPixels);
            var matrix = GlyphToPixels;
            matrix.Translation = new Vector3(Snaps ? Vector2.Round(origin) : origin, 0);
            list.Add(image.Page, blend, matrix, image.Area, image.Uv, top, bottom);
        }
    }
}
