/*
 * Checks how ELabel measures a text and breaks it into pieces. Setting estring adds child nodes
 * named "word" or "sprite" to the label's node, and the tests read their order, text and position.
 * Build spawns a fresh label from its template and Pieces picks out those children.
 */
namespace Quellmark.Tests.UITests;

public sealed class ELabelTests
{
    /// <summary>
    /// Markup after the first text is counted sign by sign: in the last row a is 18, [-] is 28, [u]
    /// is 34 and b is 18, 98 in all. In the row before, the tags add nothing to 18 + 8.
    /// </summary>
    [FreshTheory]
    [InlineData("Jj", 29)]
    [InlineData("中", 24)]
    [InlineData("[ff0000]red[-]", 79)]
    [InlineData("[u]a[/u]/", 18 + 8)]
    [InlineData("a[-][u]b", 18 + 8 + 12 + 8 + 8 + 18 + 8 + 18)]
    public void TextIsMeasuredByTheTablesWithLeadingMarkupLeftOut(string text, int width)
    {
        using var game = TestGame.Empty();

        Assert.Equal(width, Build(out _).CalcStringLength(text));
    }

    [FreshFact]
    public void ACodeBecomesAnEmoticonAndALoneLineMovesRight()
    {
        using var game = TestGame.Empty();
        var label = Build(out var holder);

        label.estring = "::07";

        var sprite = Assert.Single(Pieces(holder));
        Assert.Equal(
            ("sprite", "07", 0f, 36),
            (sprite.Name, sprite.Need<Sprite>().Frame, sprite.Position.X, label.offsetX)
        );
        // The single line is 36 wide, so its node moves to 550 - 36 = 514.
        Assert.Equal(514, holder.Position.X);
    }

    /// <summary>
    /// A code needs two digits and a known number: "::1" and "::22" stay plain text, while "::03"
    /// splits the text around it in three.
    /// </summary>
    [FreshTheory]
    [InlineData("::22", new[] { "::22" })]
    [InlineData("ab::1", new[] { "ab::1" })]
    [InlineData("hi::03yo", new[] { "hi", "03", "yo" })]
    public void OnlyTheTwentyOneCodesAreEmoticons(string text, string[] pieces)
    {
        using var game = TestGame.Empty();
        var label = Build(out var holder);
        label.isme = false;

        label.estring = text;

        Assert.Equal(pieces, Pieces(holder).Select(piece => piece.Get<Label>()?.Text ?? piece.Need<Sprite>().Frame));
    }

    [FreshFact]
    public void ALongTextWrapsWhereTheLineFillsAndASecondTextGoesOnBelow()
    {
        using var game = TestGame.Empty();
        var label = Build(out var holder);
        var line = new string('m', 30);

        label.estring = line;

        var words = Pieces(holder).ToArray();
        Assert.Equal([22, 8], words.Select(word => word.Need<Label>().Text.Length));
        Assert.Equal([(0f, 0f), (0f, -36f)], words.Select(word => (word.Position.X, word.Position.Y)));
        Assert.Equal((550, 0f), (label.wight, holder.Position.X));

        // A second text is added to the first and does not replace it. Its piece sits at -36, the
        // height of the 8 signs that had wrapped.
        label.estring = "ok";
        Assert.Equal(3, Pieces(holder).Count());
        Assert.Equal(-36, Pieces(holder).Last().Position.Y);
    }

    [FreshFact]
    public void TheEquipmentNameLeadsUnderlinedInItsQualityColour()
    {
        using var game = TestGame.Empty();
        var label = Build(out var holder);
        (label.isEquipment, label.equipmentStr, label.equipmentQuality, label.isme) = (true, "秘银剑", 2, false);

        // The name is taken out of the middle of the sentence and put in front, and what was
        // around it is joined into one word.
        label.estring = "得到秘银剑了";

        var words = Pieces(holder).Select(piece => piece.Need<Label>()).ToArray();
        Assert.Equal(["[u]秘银剑[/u]", "得到了"], words.Select(word => word.Text));
        Assert.Equal(Color.FromBytes(91, 166, 250), words[0].Color);
        // Three signs of 24 make 72, where the second word starts. That word is 72 wide too, so
        // offsetX ends at 144.
        Assert.Equal((72f, 72), (words[1].Node.Position.X, label.offsetX - 72));
    }

    private static ELabel Build(out Node holder)
    {
        var template = Assert.IsType<Template>(Assets.Load("BuildResData/ResUI/UIPKG/RichText_uipkg"));
        holder = template.Spawn(new Node("stage"));
        return holder.Need<ELabel>();
    }

    private static IEnumerable<Node> Pieces(Node holder) =>
        holder.Children.Where(child => child.Name is "word" or "sprite");
}
