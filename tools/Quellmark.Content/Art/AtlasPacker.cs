/*
 * Turns a list of frame recipes into one texture and the table of frames that describes it. Pack
 * renders each recipe to its own pixels, cuts it down to its ink, gives each cut a place on a
 * shelf, and allocates the texture last, when the height is known. Describe then states ink and
 * place as shares of the picture and of the texture. The frames come back in the order of the
 * recipes, whatever order they were packed in.
 */
using System.Drawing;

namespace Quellmark.Content;

/// <summary>Renders frames and lays them out on one texture, in shelves from the tallest down.</summary>
public static class AtlasPacker
{
    private const int Edge = 2;

    public static (Pixels Texture, AtlasFrame[] Frames) Pack(IReadOnlyList<FrameRecipe> recipes, Palette palette)
    {
        var cuts = recipes.Select(recipe => Cut.Of(recipe, palette)).ToArray();
        var area = cuts.Sum(cut => cut.Cell.Width * cut.Cell.Height);
        // Aims at a square with a tenth of slack for unfilled shelf ends, but stays at least as
        // wide as the widest cell: cells of 10000 pixels in all give a width of 110.
        var width = Math.Max((int)(Math.Sqrt(area) * 1.1), cuts.Max(cut => cut.Cell.Width));

        // Cut is a record, but its Pixels compare by reference, so two equal recipes still get a
        // place each.
        Dictionary<Cut, Point> places = [];
        var (x, y, height) = (0, 0, 0);
        foreach (var cut in cuts.OrderByDescending(cut => cut.Cell.Height))
        {
            // A new shelf starts at the lowest edge so far, which the first and tallest cell of
            // the last shelf has set.
            if (x + cut.Cell.Width > width)
                (x, y) = (0, height);
            places[cut] = new Point(x + Edge, y + Edge);
            x += cut.Cell.Width;
            height = Math.Max(height, y + cut.Cell.Height);
        }

        var texture = new Pixels(width, height);
        foreach (var (cut, place) in places)
            texture.Paste(cut.Pixels, cut.Ink, place, Edge);
        return (texture, [.. cuts.Select(cut => Describe(cut, new Rectangle(places[cut], cut.Ink.Size), texture))]);
    }

    private static AtlasFrame Describe(Cut cut, Rectangle place, Pixels texture) =>
        new(
            cut.Recipe.Name,
            cut.Size,
            new Vector4(cut.Ink.X, cut.Ink.Y, cut.Ink.Width, cut.Ink.Height) / Extent(cut.Pixels),
            new Vector4(place.Left, place.Top, place.Right, place.Bottom) / Extent(texture),
            cut.Recipe.Border
        );

    private static Vector4 Extent(Pixels pixels) => new(pixels.Width, pixels.Height, pixels.Width, pixels.Height);

    private sealed record Cut(FrameRecipe Recipe, Vector2 Size, Pixels Pixels, Rectangle Ink)
    {
        public Size Cell => Ink.Size + new Size(2 * Edge, 2 * Edge);

        public static Cut Of(FrameRecipe recipe, Palette palette)
        {
            var drawing = new Drawing(palette, recipe);
            var pixels = Pixels.Render(drawing, recipe);
            var ink = recipe.KeepsMargins ? pixels.Bounds : pixels.Ink();
            return new Cut(recipe, drawing.View.Size.ToVector2(), pixels, ink);
        }
    }
}
