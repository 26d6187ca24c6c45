/*
 * Covers how labels lay out and colour their text and how a text field is edited. The label tests
 * measure sizes or read colours from the painted vertices. The field tests build a small tree with
 * Field, then type, strike keys or compose text, and compare the stored text with what the label
 * shows. The two can differ while text is being composed.
 */
namespace Quellmark.Tests.EngineTests;

public sealed class TextTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public TextTests() => new Node("camera").Add<Camera>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A letter is 20 wide, so four fit into 85. In the third row the comma may not begin a line,
    /// so the letter before it moves down too and both lines are 60 wide.
    /// </summary>
    [FreshTheory]
    [InlineData("一二三四", 1, 80)]
    [InlineData("一二三四五", 2, 80)]
    [InlineData("一二三四，五", 2, 60)]
    [InlineData("[ff0000]一二[-]三\n四", 2, 60)]
    public void ALabelWrapsBetweenHanButNotBeforePunctuationAndCodesTakeNoRoom(string text, int lines, int width)
    {
        var label = new Label
        {
            Text = text,
            FontSize = 20,
            LineHeight = 1,
            Size = new(85, 0),
        };

        Assert.Equal(new Vector2(width, lines * 20), Vector2.Round(label.NaturalSize));
    }

    [FreshFact]
    public void ALabelShrinksIntoItsBoxRatherThanCutAWord()
    {
        var label = new Label
        {
            Text = "Indestructible",
            FontSize = 30,
            Size = new(100, 90),
        };

        Assert.InRange(label.NaturalSize.X, 85, 100);
        // A height of just one line proves that the word was made smaller and not broken.
        Assert.Equal(label.FittedSize * label.LineHeight, label.NaturalSize.Y);
    }

    [FreshFact]
    public void ColourCodesNestAndEnd()
    {
        new Node("label").Add(new Label { Text = "a[ff0000]b[0000ff]c[-]d[-]e" });
        var list = new DrawList();

        App.Paint(list, Display.Size);

        // A letter is one quad of four vertices, and its first corner tells its colour. A closing
        // code returns to the colour around it, here from blue to red and then to white.
        var colors = list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        Assert.Equal([Color.White, Color.Red, Color.Blue, Color.Red, Color.White], colors);
    }

    /// <summary>
    /// The length counts UTF-16 units: eleven Han letters leave room for one, and the emoji needs
    /// two, so it is dropped whole and not split.
    /// </summary>
    [FreshTheory]
    [InlineData(false, "a\r\nb\tc\0[-]", "a b c[-]")]
    [InlineData(true, "a\r\nb", "a\nb")]
    [InlineData(true, "一二三四五六七八九十一😀", "一二三四五六七八九十一")]
    public void AFieldTakesWhatFitsOfPastedText(bool multiline, string pasted, string kept)
    {
        Field(multiline).MaxLength = 12;

        game.Type("field", pasted);

        Assert.Equal((kept, kept), (game.Text("field"), game.Text("field/view/label")));
    }

    /// <summary>
    /// Backspace and Delete take an emoji as one letter, and keys with nothing to act on change
    /// nothing. Up and Down keep the column or stop at the end of a shorter line. In the last row
    /// five letters fit a line, so Home goes to the start of the wrapped line, not of the text.
    /// </summary>
    [FreshTheory]
    [InlineData("一😀", "Backspace", "一|")]
    [InlineData("😀一", "Home Backspace Delete Right Right Delete", "一|")]
    [InlineData("一二\n三四", "Left Up", "一|二\n三四")]
    [InlineData("一二\n三", "Up End Down Enter", "一二\n三\n|")]
    [InlineData("一二\n", "Up End", "一二|\n")]
    [InlineData("一二三四五六七", "Home", "一二三四五|六七")]
    public void KeysMoveTheCaretByLettersAndLines(string text, string keys, string result)
    {
        var field = Field(multiline: true);
        game.Type("field", text);

        foreach (var key in keys.Split(' '))
            game.Strike(Enum.Parse<Key>(key));

        Assert.Equal(result, field.Text.Insert(field.Caret, "|"));
    }

    [FreshFact]
    public void ComposedTextShowsButCountsOnlyOnceFinishedAndAPressElsewhereEndsTheTyping()
    {
        Field(multiline: false);
        game.Type("field", "你");
        Input.Compose("hao");
        // While text is being composed Backspace leaves the finished text alone.
        game.Strike(Key.Backspace);
        Assert.Equal(("你", "你hao"), (game.Text("field"), game.Text("field/view/label")));

        Input.Type("好");
        Input.Compose("ma");
        // The press drops the unfinished "ma" and ends the typing, so "lost" reaches no field.
        game.Press(Vector2.One);
        Input.Type("lost");
        game.Step();
        Assert.Equal(("你好", "你好"), (game.Text("field"), game.Text("field/view/label")));
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextScrollsToKeepTheCaretInView(bool multiline)
    {
        var field = Field(multiline);
        var window = Rect.Around(Display.Size / 2, new Vector2(104, 64));
        // Forty letters of 20 make one line of 800 or eight lines of 20, too much for the view of
        // 104 by 64 either way.
        game.Type("field", new string('字', 40));
        Assert.True(window.Contains(field.CaretOnScreen ?? default));

        for (var i = 0; i < 40; i++)
            game.Strike(Key.Left);
        // With the caret back at the start, the label has to be where Field first put it.
        Assert.Equal(new Vector3(-50, 30, 0), field.Label?.Node.Position);
    }

    private static TextField Field(bool multiline)
    {
        var node = new Node("field").Add(new Sprite { Size = new(120, 80) }).Node;
        var view = new Node("view", node).Add(new DrawGroup { Clip = new(104, 64) }).Node;
        // A width of 101 wraps after five letters, while 0 leaves a single line unwrapped to
        // scroll sideways.
        var label = new Label
        {
            FontSize = 20,
            Pivot = Pivot.TopLeft,
            Size = new(multiline ? 101 : 0, 0),
        };
        new Node("label", view) { Position = new(-50, 30, 0) }.Add(label);
        return node.Add(new TextField { Label = label, Multiline = multiline });
    }
}
