/*
 * Turns a text into letters with Read, then sets them in lines with Break. Read resolves the codes
 * and finds each letter's glyph; Break asks LineEnd where each line stops and writes line numbers
 * and positions into the same letters. Break may be called again for another width without a new
 * Read, but after a Read it must run before the lines and widths are used.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Quellmark.Engine;

/// <summary>A text broken into lines of letters. Lengths count in font sizes, so one layout serves any size.</summary>
internal sealed class TextLayout
{
    private const int FirstWideCharacter = 0x2E80;
    private const string NeverStartsALine = "，。！？、：；）》」』】…,.!?:;)]%";
    private const string NeverEndsALine = "（《「『【([";

    /// <summary>
    /// Shared by all layouts but used only within Read, so two Reads must not run at once.
    /// </summary>
    private static readonly Stack<Color?> OuterColors = [];

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(lineWidths);

    public float Width { get; private set; }

    /// <summary>A word was too long for a line and had to be cut in two.</summary>
    public bool CutAWord { get; private set; }

    /// <summary>Takes a text apart. "[rrggbb]" starts a colour, "[-]" ends it, and "[u]" to "[/u]" is underlined.</summary>
    public void Read(ReadOnlySpan<char> text, Typeface face, bool readsCodes)
    {
        letters.Clear();
        OuterColors.Clear();
        Color? color = null;
        var underlined = false;
        for (var index = 0; index < text.Length; )
        {
            var rest = text[index..];
            // Only a known code is swallowed: "[ff0000]" skips 8 characters, but "[note]" reaches
            // the last branch, which takes its "[" as an ordinary letter.
            var code = readsCodes && rest[0] == '[' && rest.IndexOf(']') is var end and > 0 ? rest[1..end] : [];
            var length = code.Length + 2;
            if (code.Length == 6 && Color.TryParseHex(code, out var next))
            {
                OuterColors.Push(color);
                color = next;
            }
            else if (code is "-")
            {
                // With no colour open, the failed pop sets null, so a surplus "[-]" does no more
                // than that.
                OuterColors.TryPop(out color);
            }
            else if (code is "u" or "/u")
            {
                underlined = code is "u";
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                // A control character borrows the blank's glyph but keeps its value, by which
                // Break later knows a '\n'.
                var glyph = face.Find(Rune.IsControl(rune) ? ' ' : rune.Value);
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, index, glyph, color, underlined));
            }
            index += length;
        }
    }

    /// <summary>Gives each letter its line and its place on it.</summary>
    public void Break(float maxWidth, float spacing)
    {
        lineWidths.Clear();
        (Width, CutAWord) = (0, false);
        var all = CollectionsMarshal.AsSpan(letters);
        var start = 0;
        // Runs at least once, so an empty text has one line of width 0.
        do
        {
            var end = LineEnd(all, start, maxWidth, spacing);
            var (pen, width) = (0f, 0f);
            foreach (ref var letter in all[start..end])
            {
                (letter.Line, letter.X) = (lineWidths.Count, pen);
                pen += letter.Glyph.Advance + spacing;
                // Blanks at the end do not count: with advances of 0.5 and spacing 0.1, "ab " is
                // 1.1 wide though the pen ends at 1.8.
                if (letter.Character is not (' ' or '\n'))
                    width = pen - spacing;
            }
            lineWidths.Add(width);
            Width = MathF.Max(Width, width);
            start = end;
        } while (start < all.Length);
    }

    private static bool MayBreak(int before, int after) =>
        (before is ' ' or '-' or >= FirstWideCharacter || after >= FirstWideCharacter)
        && !NeverStartsALine.Contains((char)after)
        && !NeverEndsALine.Contains((char)before);

    /// <summary>
    /// Returns the index after the line's last letter. With advances of 1, no spacing and a width
    /// of 4, "ab cde" overflows at "d" and falls back to 3, where "cde" begins; "abcde" offers no
    /// break and is cut at 4.
    /// </summary>
    private int LineEnd(ReadOnlySpan<Letter> all, int start, float maxWidth, float spacing)
    {
        var pen = 0f;
        var lastChance = -1;
        for (var i = start; i < all.Length; i++)
        {
            var character = all[i].Character;
            if (character == '\n')
                return i + 1;
            // The first letter is taken whatever its width, so Break moves on even when nothing
            // fits. Blanks may hang over the edge.
            if (i > start && character != ' ')
            {
                if (MayBreak(all[i - 1].Character, character))
                    lastChance = i;
                if (pen + all[i].Glyph.Advance > maxWidth)
                {
                    CutAWord |= lastChance < 0;
                    return lastChance < 0 ? i : lastChance;
                }
            }
            pen += all[i].Glyph.Advance + spacing;
        }
        return all.Length;
    }

    /// <param name="Index">Where it stands in the text.</param>
    public record struct Letter(int Character, int Index, Typeface.Glyph Glyph, Color? Color, bool Underlined)
    {
        public int Line { get; set; }

        public float X { get; set; }
    }
}
