/*
 * Changes the text and the caret in answer to typing, composing and single keys. Insertions,
 * deletions and caret moves all end in Edit, which sets both together, drops the composition and
 * has Show refresh the label. Compose stores only the unfinished text, which Show puts in at the
 * caret without changing the text itself. The caret counts UTF-16 units.
 */
using System.Text;

namespace Quellmark.Engine;

public sealed partial class TextField
{
    /// <summary>
    /// Steps over a surrogate pair as a whole: from 2, just behind a pair, to 0. At the start it
    /// stays at 0.
    /// </summary>
    private int Previous => Math.Max(0, Caret - (Caret > 1 && char.IsLowSurrogate(text[Caret - 1]) ? 2 : 1));

    private int Next =>
        Math.Min(text.Length, Caret + (Caret < text.Length && char.IsHighSurrogate(text[Caret]) ? 2 : 1));

    /// <summary>Puts in as much as there is room for, without the control characters that pasted text may bring.</summary>
    internal void Insert(string typed)
    {
        var kept = new StringBuilder();
        foreach (var letter in typed.ReplaceLineEndings(Multiline ? "\n" : " ").Replace('\t', ' ').EnumerateRunes())
        {
            // Stops at the first letter without room, so that no later, shorter one slips in. A
            // surrogate pair needs two units.
            if (text.Length + kept.Length + letter.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(letter) || letter.Value == '\n')
                kept.Append(letter.ToString());
        }
        // Runs even if nothing was kept, which still ends the composition.
        Edit(text.Insert(Caret, kept.ToString()), Caret + kept.Length);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Show();
    }

    internal void Strike(Key key)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0 || Label is null)
            return;

        // Points are in the label's space, where up is positive: Key.Up adds a line and Key.Down
        // takes one off.
        var caret = Label.CaretAt(Caret);
        var line = new Vector2(0, Label.FontSize * Label.LineHeight);
        var wholeLine = new Vector2(Label.Extent.X, 0);
        switch (key)
        {
            case Key.Backspace:
                // At the start of the text Previous equals Caret, so this removes nothing.
                Edit(text.Remove(Previous, Caret - Previous), Previous);
                break;
            case Key.Delete:
                Edit(text.Remove(Caret, Next - Caret), Caret);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Previous : Next);
                break;
            case Key.Home or Key.End:
                // Shifts the point sideways by the label's whole width, to or past the end of the
                // line, and lets IndexAt turn it into an index.
                MoveCaret(Label.IndexAt(key == Key.Home ? caret - wholeLine : caret + wholeLine));
                break;
            case Key.Up:
                // On the first line there is nothing above, so the caret goes to the start of the
                // text; Key.Down mirrors this on the last line.
                MoveCaret(caret.Y == Label.CaretAt(0).Y ? 0 : Label.IndexAt(caret + line));
                break;
            case Key.Down:
                MoveCaret(caret.Y == Label.CaretAt(text.Length).Y ? text.Length : Label.IndexAt(caret - line));
                break;
        }
    }

    private void MoveCaret(int index) => Edit(text, index);

    private void Edit(string newText, int caret)
    {
        (text, Caret, composition) = (newText, caret, "");
        Show();
    }
}
