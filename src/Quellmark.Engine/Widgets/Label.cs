namespace Quellmark.Engine;

/// <summary>
/// A text. It wraps at the width, if it has one, and shrinks until it fits the height, if it has one.
/// The pivot also aligns the lines.
/// </summary>
public sealed partial class Label : Widget
{
    private const float SmallestShare = 0.4f;

    private TextLayout? layout;
    private (string, int, bool, bool, Vector2, float, float, int) laidOutFor;
    private float fittedSize;
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            if (value.Length > 0)
                TextUpdateAction?.Invoke();
        }
    }

    public int FontSize { get; set; } = 24;

    public bool Bold { get; set; }

    /// <summary>Whether "[rrggbb]", "[-]", "[u]" and "[/u]" are codes or plain text.</summary>
    public bool ReadsCodes { get; set; } = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>Extra room between letters, in units.</summary>
    public float Spacing { get; set; }

    /// <summary>It shrinks rather than take more lines; zero for any number.</summary>
    public int MaxLines { get; set; }

    public TextEffect Effect { get; set; }

    public Color EffectColor { get; set; } = Color.Black;

    public Vector2 EffectDistance { get; set; } = Vector2.One;

    /// <summary>When set, the letters' feet are tinted with it.</summary>
    public Color? Gradient { get; set; }

    /// <summary>Runs after the text has changed to another that is not empty.</summary>
    public Action? TextUpdateAction { get; set; }

    public override Vector2 NaturalSize =>
        new Vector2(Layout.Width, Layout.LineWidths.Length * LineHeight) * fittedSize;

    /// <summary>The font size at which it is drawn: less than the wanted one when it had to shrink.</summary>
    public float FittedSize
    {
        get
        {
            _ = Layout;
            return fittedSize;
        }
    }

    /// <summary>Where the letters really are, in the node's space.</summary>
    public Rect TextArea => Pivot.Place(NaturalSize);

    private TextLayout Layout
    {
        get
        {
            var wanted = (text, FontSize, Bold, ReadsCodes, Size, Spacing, LineHeight, MaxLines);
            if (layout is null || laidOutFor != wanted)
            {
                laidOutFor = wanted;
                Fit(layout ??= new TextLayout());
            }
            return layout;
        }
    }

    private void Fit(TextLayout lines)
    {
        lines.Read(text, Bold ? Typeface.Bold : Typeface.Regular, ReadsCodes);
        for (fittedSize = FontSize; ; fittedSize--)
        {
            lines.Break(Size.X > 0 ? Size.X / fittedSize : float.PositiveInfinity, Spacing / fittedSize);
            var count = lines.LineWidths.Length;
            var tooHigh = Size.Y > 0 && ((count - 1) * LineHeight + 1) * fittedSize > Size.Y;
            var tooMany = MaxLines > 0 && count > MaxLines;
            var cutNeedlessly = lines.CutAWord && Size.Y > 0;
            if (!(tooHigh || tooMany || cutNeedlessly) || fittedSize - 1 < FontSize * SmallestShare)
                return;
        }
    }
}
