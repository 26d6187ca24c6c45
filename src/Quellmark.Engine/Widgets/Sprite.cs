/*
 * Draws a named frame of an atlas into the widget's area, as far to the right as Fill allows. The
 * names are handed to a FrameChoice, and Paint adds nothing until that yields both an atlas and a
 * frame. A frame without borders becomes one quad, its texture coordinates cut along with it. One
 * with borders goes to PaintStretched, where Cuts divides rectangle and texture at matching lines,
 * for up to nine quads.
 */
namespace Quellmark.Engine;

/// <summary>One frame of an atlas; one with borders stretches only its middle. An unknown name shows nothing.</summary>
public sealed class Sprite : Widget
{
    private FrameChoice choice = new();

    public string Atlas
    {
        get => choice.AtlasName;
        set => choice.AtlasName = value;
    }

    public string Frame
    {
        get => choice.FrameName;
        set => choice.FrameName = value;
    }

    /// <summary>How much of it shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    public Atlas? LoadedAtlas => choice.Atlas;

    public AtlasFrame? LoadedFrame => choice.Frame;

    public override Vector2 NaturalSize => choice.Frame?.Size ?? Vector2.Zero;

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        if (Fill <= 0 || choice is not { Atlas: { } atlas, Frame: { } frame })
            return;

        var area = Area;
        var color = Color.Faded(placement.Alpha);
        // With an area from -50 to 50 and Fill 0.25, the right edge is -25. Fill above 1 counts as
        // 1.
        var right = float.Lerp(area.Min.X, area.Max.X, MathF.Min(Fill, 1));
        if (frame.Border != Vector4.Zero)
        {
            // The narrowed area is stretched into, not cropped, so the right border still shows at
            // the end of the fill.
            PaintStretched(list, placement, atlas.Texture, frame, area with { Max = new(right, area.Max.Y) }, color);
            return;
        }

        var (ink, uv) = (FrameChoice.InkIn(area, frame), frame.Uv);
        if (right < ink.Max.X)
        {
            // A fill that ends left of the ink gives a quad of zero width, not a negative one.
            // With ink from -40 to 40 and the edge at -20, a quarter of the texture's width
            // remains.
            right = MathF.Max(right, ink.Min.X);
            uv.Z = float.Lerp(uv.X, uv.Z, (right - ink.Min.X) / ink.Size.X);
            ink = ink with { Max = new Vector2(right, ink.Max.Y) };
        }
        list.Add(atlas.Texture, Blend, placement.ToPixels, ink, uv, color, color);
    }

    /// <summary>The four lines that cut one side into border, middle and border. Borders shrink where they must.</summary>
    private static Vector4 Cuts(float from, float to, float first, float second, float length)
    {
        // From 0 to 100 with borders 10 and 20 and length 100, the lines are 0, 10, 80, 100. At
        // length 15 the borders need 30, so each unit halves: 0, 5, 5, 15. When from lies above
        // to, the factor is negative and the same sums run downwards.
        var perUnit = (to - from) / MathF.Max(length, first + second);
        return new Vector4(from, from + first * perUnit, to - second * perUnit, to);
    }

    private void PaintStretched(
        DrawList list,
        in Placement at,
        Texture texture,
        AtlasFrame frame,
        Rect area,
        Color color
    )
    {
        var border = frame.Border;
        var xs = Cuts(area.Min.X, area.Max.X, border.X, border.Z, area.Size.X);
        // Runs from the top down, in the row order of vs; a cell's lower edge is therefore ys[row
        // + 1].
        var ys = Cuts(area.Max.Y, area.Min.Y, border.Y, border.W, area.Size.Y);
        var us = Cuts(frame.Uv.X, frame.Uv.Z, border.X, border.Z, frame.Size.X);
        var vs = Cuts(frame.Uv.Y, frame.Uv.W, border.Y, border.W, frame.Size.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                var uv = new Vector4(us[column], vs[row], us[column + 1], vs[row + 1]);
                // A middle squeezed to nothing is left out.
                if (cell.Size is { X: > 0, Y: > 0 })
                    list.Add(texture, Blend, at.ToPixels, cell, uv, color, color);
            }
        }
    }
}
