using SkiaSharp;

namespace Quellmark.Engine;

/// <summary>One weight of the game's font: which characters it has, how wide they are, and their outlines.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 1000;

    private static Typeface? regular;
    private static Typeface? bold;

    private readonly SKFont font;
    private readonly Typeface? fallback;
    private readonly Dictionary<int, Glyph> glyphs = [];

    private Typeface(string name, Typeface? fallback)
    {
        var face = SKTypeface.FromFile(Assets.FullPath($"fonts/{name}.otf"));
        if (face is null)
            App.Fail($"The font \"{name}\" is missing from the game's content or damaged; please reinstall the game.");
        font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        this.fallback = fallback;
    }

    public static Typeface Regular => regular ??= new Typeface("regular", null);

    public static Typeface Bold => bold ??= new Typeface("bold", Regular);

    public bool Has(int character) => Find(character).Index != 0;

    internal Glyph Find(int character)
    {
        if (glyphs.TryGetValue(character, out var known))
            return known;

        var index = font.GetGlyph(character);
        return glyphs[character] =
            index == 0 && fallback is not null
                ? fallback.Find(character)
                : new Glyph(this, index, font.GetGlyphWidths([index])[0] / MeasuringSize);
    }

    /// <summary>The glyph's shape in pixels from its pen position, with y downwards.</summary>
    internal SKPath Outline(ushort index, float pixelSize)
    {
        var path = font.GetGlyphPath(index) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(pixelSize / MeasuringSize, pixelSize / MeasuringSize));
        return path;
    }

    /// <param name="Advance">How far it moves the pen, in font sizes.</param>
    internal sealed record class Glyph(Typeface Face, ushort Index, float Advance);
}
