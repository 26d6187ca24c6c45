namespace Quellmark.Engine;

/// <summary>
/// Takes typed, composed and pasted text from a press on it until a press elsewhere, and draws the caret. Its label
/// starts at the edge of a clipping <see cref="DrawGroup"/> around it, and is moved to keep the caret in view.
/// </summary>
public sealed partial class TextField : Tinted, IPointerListener
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;

    private string text = "";
    private string composition = "";
    private float blinkStart;
    private Vector3 labelHome;

    /// <summary>The field that the keyboard types into.</summary>
    public static TextField? Focused { get; private set; }

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Hint { get; set; }

    /// <summary>Keeps line breaks; the label then needs a width to wrap at, and its pivot at the top.</summary>
    public bool Multiline { get; set; }

    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    /// <summary>The index in the text before which typing goes.</summary>
    public int Caret { get; private set; }

    /// <summary>Where the caret shows on the screen, for the input method's list of candidates.</summary>
    public Vector2? CaretOnScreen =>
        Label is null ? null : Camera.Seeing(Node)?.ToScreen(Label.Node.ToWorld(new Vector3(ShownCaret, 0)));

    private Vector2 ShownCaret => Label?.CaretAt(Caret + composition.Length) ?? default;

    public void OnPress(bool down)
    {
        if (!down || Label is null || Camera.Seeing(Node) is not { } camera)
            return;

        var point = Label.Node.ToLocal(camera.ToWorld(Pointer.Position)).Flat();
        Focused = this;
        Compose("");
        MoveCaret(Label.IndexAt(point));
    }

    public void OnSelect(bool selected)
    {
        if (!selected)
            LoseFocus();
    }

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        if (Focused != this || Label is null)
            return;

        var (start, caret) = (InField(Label.CaretAt(Caret)), InField(ShownCaret));
        var height = Label.FontSize * 1.15f;
        var color = Color.Faded(placement.Alpha);
        if ((Clock.RealNow - blinkStart) % BlinkSeconds < BlinkSeconds / 2)
            list.Add(
                Texture.White,
                Blend,
                placement.ToPixels,
                Rect.Around(caret, new(CaretWidth, height)),
                default,
                color,
                color
            );

        // What is still being composed is underlined.
        if (start.X < caret.X && start.Y == caret.Y)
        {
            var rule = Rect.Around((start + caret - new Vector2(0, height)) / 2, new(caret.X - start.X, CaretWidth));
            list.Add(Texture.White, Blend, placement.ToPixels, rule, default, color, color);
        }

        Vector2 InField(Vector2 point) => Node.ToLocal(Label.Node.ToWorld(new Vector3(point, 0))).Flat();
    }

    protected override void OnCreated()
    {
        Node.Ensure<PointerTarget>();
        labelHome = Label?.Node.Position ?? default;
        Label?.ReadsCodes = false;
        Show();
    }

    protected override void OnDeactivated() => LoseFocus();

    private void LoseFocus()
    {
        if (Focused == this)
            Focused = null;
        Compose("");
    }

    private void Show()
    {
        if (Label is null || !Node.IsLive)
            return;

        blinkStart = Clock.RealNow;
        Label.Text = text.Insert(Caret, composition);
        Hint?.Active = Label.Text.Length == 0;

        // Scroll no further than it takes to show the end of the text, and then just enough to show the caret.
        var (axis, onwards) = Multiline ? (1, -1) : (0, 1);
        var reach = MathF.Abs(Along(Label.CaretAt(0)));
        float Along(Vector2 caret) => (labelHome[axis] + caret[axis]) * onwards;
        var scrolled = (labelHome[axis] - Label.Node.Position[axis]) * onwards;
        scrolled = MathF.Min(scrolled, Along(Label.CaretAt(Label.Text.Length)) - reach);
        scrolled = MathF.Max(0, Math.Clamp(scrolled, Along(ShownCaret) - reach, Along(ShownCaret) + reach));
        Label.Node.Position = labelHome - (Multiline ? Vector3.UnitY : Vector3.UnitX) * scrolled * onwards;
    }
}
