/*
 * Bakes one small layout together with a fixed set of pieces, and checks either the template that
 * results or the fault that is reported. Bake writes all the sources that a layout may refer to,
 * namely a palette, one atlas with a single frame, a language table and a font, so that a case
 * fails only for the mistake it contains. The art is baked before the layouts, whose atlas and
 * frame names are checked.
 */
using Quellmark.Content;

namespace Quellmark.Tests.ContentTests;

public sealed class LayoutBakerTests : IDisposable
{
    private const string Pieces = """
        piece button:
          with: { text: "", width: 200, frame: dot }
          Sprite: { atlas: kit, frame: "${frame}", size: ["${width}", 64] }
          /Label: { position: [1, 2], Label: { text: "${text}", fontSize: 28, color: $gold 0.5 } }
        piece wide:
          use: button
          with: { width: 300 }
        piece swelling:
          ScaleTween: { to: 2 }
          ScaleTween#close: { to: 0.5, group: 1 }
        piece endless: { /Again: { use: endless } }
        """;

    private readonly TemporaryFolder repository = new();

    public void Dispose() => repository.Dispose();

    [FreshFact]
    public void PiecesParametersAndOverridesAreLaidOverOneAnother()
    {
        // The text of Sample's label has no row in the language table; the untranslated setting on
        // its parent keeps that from being a fault.
        var bakery = Bake(
            """
            Test_uipkg:
              Ribbon: { points: [[0, 1], [2, 3]] }
              /Sample: { untranslated: true, /Label: { Label: { text: 样本 } } }
              /Row/OK:
                use: [wide, swelling]
                with: { text: "[$gold]好" }
                ScaleTween#close: { duration: 3 }
                /Label: { Label: { FontSize: 40 } }
            """
        );

        Assert.Empty(bakery.Faults);
        var root = Assert.IsType<Template>(Assets.Load("BuildResData/ResUI/UIPKG/Test_uipkg")).Root;
        var label = root.Need<Label>("Row/OK/Label");
        // Each value comes from another layer: the text from the parameter, with $gold written out
        // as its hex digits, the size 40 from the override, and the position from the button
        // piece. The override says FontSize where the piece says fontSize, and still replaces it.
        Assert.Equal(("[ff8000]好", 40, new Vector3(1, 2, 0)), (label.Text, label.FontSize, label.Node.Position));
        Assert.Equal(Color.FromBytes(255, 128, 0).Faded(0.5f), label.Color);
        // The width 300 is wide's default, which goes over button's 200.
        Assert.Equal(new Vector2(300, 64), root.Need<Sprite>("Row/OK").Size);
        Assert.Equal([new(0, 1, 0), new(2, 3, 0)], root.Need<Ribbon>().Points);
        var tweens = root.At("Row/OK").Components.OfType<ScaleTween>();
        // The override reaches only the tween marked #close, which keeps its own target of 0.5 and
        // gains the duration 3. The other tween keeps a duration of 1, which no layer sets.
        Assert.Equal([(2, 1), (0.5f, 3)], tweens.Select(tween => (tween.To.X, tween.Duration)));
    }

    /// <summary>
    /// The node under test is the third line of the layout, after the root and its child. In the
    /// last case the text does have a row, but its id of 2000 lies below the 10000 from which
    /// layout texts are looked up.
    /// </summary>
    [FreshTheory]
    [InlineData("Spirte: {}", "test.yaml(3)", "no component 'Spirte'")]
    [InlineData("Label: { colour: $gold }", "test.yaml(3)", "no setting 'colour'")]
    [InlineData("Label: { color: $silver }", "test.yaml(3)", "no colour 'silver'")]
    [InlineData("position: [1, up]", "test.yaml(3)", "will not do for 'position'")]
    [InlineData("use: buton", "test.yaml(3)", "no piece 'buton'")]
    [InlineData("use: endless", "pieces.yaml(11)", "uses itself")]
    [InlineData("{ use: wide, with: { txt: A } }", "test.yaml(3)", "parameter 'txt'")]
    [InlineData("{ use: wide, with: { frame: dash } }", "test.yaml(3)", "no frame 'dash'")]
    [InlineData("Sprite: { atlas: kti }", "test.yaml(3)", "no atlas 'kti'")]
    [InlineData("{ use: button, FrameAnimation: { prefix: walk } }", "test.yaml(3)", "no frames 'walkN'")]
    [InlineData("Button: { audioName: bang_soundpkg }", "test.yaml(3)", "no sound 'bang_soundpkg'")]
    [InlineData("Label: { text: 好\u0627 }", "test.yaml(3)", "no glyph for '\u0627'")]
    [InlineData("Label: { text: 坏 }", "test.yaml(3)", "no row from 10000 for '坏'")]
    public void AFaultNamesItsFileAndLine(string node, string place, string problem)
    {
        var fault = Assert.Single(Bake($"Test_uipkg:\n  /Child:\n    {node}").Faults);

        Assert.Contains(place, fault);
        Assert.Contains(problem, fault);
    }

    private Bakery Bake(string layout)
    {
        repository.Write("content/art/palette.yaml", "{ gold: '#ff8000', ink: '#000000' }");
        repository.Write(
            "content/art/kit/dot.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="8"/></svg>"""
        );
        repository.Write("content/layouts/pieces.yaml", Pieces);
        repository.Write("content/layouts/test.yaml", layout);
        // The second row holds the text as it reads after $gold has been replaced, since that is
        // the form the first test's label ends up with.
        repository.Write("content/tables/LanguageConfig.csv", "id,cn\n2000,坏\n10000,[ff8000]好");
        var bakery = new Bakery(repository.Path);
        // File.Copy does not create folders, so this one has to exist first.
        Directory.CreateDirectory(bakery.Source("fonts"));
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "content/fonts/regular.otf"),
            bakery.Source("fonts/regular.otf")
        );
        ArtBaker.Run(bakery);
        LayoutBaker.Run(bakery);
        return bakery;
    }
}
