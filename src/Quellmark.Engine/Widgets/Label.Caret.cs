namespace Quellmark.Engine;

public sealed partial class Label
{
    /// <summary>The middle of a caret that stands before that index of the text, in the node's space.</summary>
    internal Vector2 CaretAt(int index)
    {
        var lines = Layout;
        var place = default(TextLayout.Letter);
        foreach (var letter in lines.Letters)
        {
            place = letter;
            if (letter.Index >= index)
                break;
            place.X += letter.Glyph.Advance;
        }

        // A line break at the very end starts a line that has no letter yet.
        var onEmptyLine = place.Character == '\n' && place.Index < index;
        var pen = PenOf(onEmptyLine ? place with { X = 0 } : place, lines);
        return pen + new Vector2(0, BaselineDrop - (onEmptyLine ? LineHeight : 0)) * fittedSize;
    }

    /// <summary>The index of the caret that is nearest to a point, on the nearest line.</summary>
    internal int IndexAt(Vector2 point)
    {
        var (nearest, least) = (text.Length, DistanceTo(text.Length));
        foreach (var letter in Layout.Letters)
        {
            var distance = Distance(PenOf(letter, Layout) + new Vector2(0, BaselineDrop * fittedSize));
            if (distance.CompareTo(least) < 0)
                (nearest, least) = (letter.Index, distance);
        }
        return nearest;

        (float, float) DistanceTo(int index) => Distance(CaretAt(index));

        (float Up, float Across) Distance(Vector2 caret) =>
            (MathF.Round(MathF.Abs(caret.Y - point.Y)), MathF.Abs(caret.X - point.X));
    }
}
