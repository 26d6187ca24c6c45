using System.Text;
using SkiaSharp;

namespace Quellmark.Content;

/// <summary>Knows which letters the game's font has. The bold weight falls back on the regular one.</summary>
public sealed class Glyphs(Bakery bakery)
{
    private readonly SKFont? font = SKTypeface.FromFile(bakery.Source("fonts/regular.otf"))?.ToFont();

    /// <summary>A problem for each letter that would show as an empty box.</summary>
    public IEnumerable<string> Lacking(string? text) =>
        (text ?? "")
            .EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) && font?.ContainsGlyph(letter.Value) == false)
            .Select(letter => $"the font has no glyph for '{letter}'");
}
