/*
 * Draws chosen frames from baked atlases into one PNG, in rows that wrap at a fixed width. Write
 * records the drawing first, because the sheet's height is known only after the last frame, and
 * then replays it on a surface of that height. Frames feeds it lazily from the textures and frame
 * tables in the bakery's output folder, so the atlases have to be baked beforehand.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Quellmark.Content;

/// <summary>Baked frames side by side on the floor's colour, for an artist to look at.</summary>
public static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 4;

    /// <param name="selections">Each is ATLAS or ATLAS/FRAME,FRAME; * and ? stand for any letters.</param>
    public static void Write(Bakery bakery, string file, float zoom, IEnumerable<string> selections)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        var palette = new Palette(bakery.Source("art/palette.yaml"));
        using var floor = new SKPaint { Color = SKColor.Parse(palette.Find("floor")) };
        // The bottom starts at 1 so that a selection without any match still gives a surface with
        // a height.
        var (x, y, bottom) = (0f, 0f, 1f);
        foreach (var (texture, frame) in selections.SelectMany(selection => Frames(bakery, selection)))
        {
            var size = frame.Size * zoom;
            if (x + size.X > Width)
                (x, y) = (0, bottom);
            // Ink holds left, top, width and height as shares of the frame: 0.25 in a frame 80
            // wide starts 20 to the right of x. Uv holds left, top, right and bottom as shares of
            // the texture, hence the two different ways to build a rectangle below.
            var (ink, uv) = (frame.Ink * new Vector4(size, size.X, size.Y), frame.Uv);
            // The floor covers the full frame, which shows the margins that packing cut away.
            canvas.DrawRect(x, y, size.X, size.Y, floor);
            canvas.DrawImage(
                texture,
                new SKRect(uv.X * texture.Width, uv.Y * texture.Height, uv.Z * texture.Width, uv.W * texture.Height),
                SKRect.Create(x + ink.X, y + ink.Y, ink.Z, ink.W),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            x += size.X + Gap;
            bottom = Math.Max(bottom, y + size.Y + Gap);
        }

        using var picture = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom));
        surface.Canvas.Clear(SKColor.Parse(palette.Find("floor-dark")));
        surface.Canvas.DrawPicture(picture);
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private static IEnumerable<(SKImage Texture, AtlasFrame Frame)> Frames(Bakery bakery, string selection)
    {
        var parts = selection.Split('/');
        // Exactly one slash brings in frame patterns; anything else selects all frames of the
        // atlas.
        var patterns = parts is [_, var names] ? names.Split(',') : ["*"];
        var tables = Directory.GetFiles(Path.Combine(bakery.OutputFolder, "atlases"), parts[0] + ".frames");
        // Shorter names first puts numbered atlases in counting order, with x2 before x10.
        foreach (var table in tables.OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal))
        {
            var texture = SKImage.FromEncodedData(Path.ChangeExtension(table, "png"));
            using var reader = new BinaryReader(File.OpenRead(table));
            foreach (var frame in AtlasFrame.ReadAll(reader))
            {
                // The match ignores case, and a frame that fits several patterns is still drawn
                // once.
                if (patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, frame.Name)))
                    yield return (texture, frame);
            }
        }
    }
}
