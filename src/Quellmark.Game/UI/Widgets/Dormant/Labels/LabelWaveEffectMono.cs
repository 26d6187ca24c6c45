namespace Quellmark.Game.UI;

/// <summary>Writes a text with one label for each letter, and bobs the letters on a wave.</summary>
public sealed class LabelWaveEffectMono : Component, ITicking
{
    // A label of a blank alone measures nothing.
    private const float BlankWidthInFontSizes = 0.3f;

    private readonly List<Node> childList = [];

    /// <summary>The label of which each letter is a copy.</summary>
    public Label? label { get; set; }

    public float freq { get; set; } = 1;

    public float phase { get; set; } = 1;

    public float amplitude { get; set; } = 1;

    public float basey { get; set; } = 1;

    public float speed { get; set; } = 1;

    public void SetText(string text)
    {
        if (label is null)
            return;

        GlobalFunction.ClearChild(Node);
        childList.Clear();
        var pen = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var letter = label.Node.Spawn(Node).Need<Label>();
            letter.Text = character.ToString();
            letter.Node.Position = Vector3.UnitX * pen;
            pen += letter.Extent.X > 0 ? letter.Extent.X : letter.FontSize * BlankWidthInFontSizes;
            childList.Add(letter.Node);
        }
    }

    public void Tick()
    {
        phase += Clock.Delta * speed;
        foreach (var letter in childList)
            letter.Position = letter.Position with
            {
                Y = basey + amplitude * MathF.Sin(letter.Position.X * freq + phase),
            };
    }

    protected override void OnCreated() => SetText("hello world");
}
