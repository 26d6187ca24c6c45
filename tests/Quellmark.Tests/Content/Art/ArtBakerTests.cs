/*
 * Bakes small drawings in a temporary folder and checks the atlases that come out. Each test
 * writes its SVG and YAML sources with Draw and Write, runs the baker through Bake, and then reads
 * the frame list and the texture back from the artifacts folder. ColorAt joins those two, so that
 * a test can name a point in the drawing's own 20 by 20 units wherever its frame was packed.
 * Faults in the sources are expected as messages in the bakery and not as exceptions.
 */
using Quellmark.Content;
using SkiaSharp;

namespace Quellmark.Tests.ContentTests;

public sealed class ArtBakerTests : IDisposable
{
    private static readonly SKColor Red = new(255, 0, 0);
    private static readonly SKColor Blue = new(0, 0, 255);
    private static readonly SKColor DarkBlue = new(0, 0, 128);

    private readonly TemporaryFolder repository = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with its own folder and
    /// only this palette in it.
    /// </summary>
    public ArtBakerTests() =>
        Write("palette.yaml", "{ ink: '#000', red: '#f00', red-dark: '#800', blue: '#00f', blue-dark: '#000080' }");

    public void Dispose() => repository.Dispose();

    [Fact]
    public void FramesAreTrimmedAndPackedWithoutTouchingEachOther()
    {
        // Twelve different shapes: size 3, for instance, is 3 wide and 10 high. The size is also
        // the red part of the fill, so a pixel tells which frame it belongs to.
        for (var size = 1; size <= 12; size++)
            Draw($"kit/{size}", $"""<rect x="6" y="4" width="{size}" height="{13 - size}" fill="rgb({size},9,9)"/>""");
        // A leading underscore marks a fragment for others to use, which gets no frame; hence
        // twelve frames below and not thirteen.
        Draw("kit/_sketch", "");

        Assert.Empty(Bake().Faults);

        Assert.Equal(12, Frames("kit").Count);
        foreach (var frame in Frames("kit"))
        {
            var size = byte.Parse(frame.Name);
            Assert.Equal(new Vector2(20), frame.Size);
            // Ink is a fraction of the frame, so 20 turns it back into drawing units. Trimming may
            // leave up to about one unit more than the shape.
            Assert.InRange(frame.Ink.Z * 20, size, size + 1.01);
            Assert.Equal(new SKColor(size, 9, 9), ColorAt("kit", frame.Name, 6.2f, 4.2f));
            // The corner opposite to the one above, 0.2 inside the shape: for size 3, which covers
            // 6 to 9 by 4 to 14, the point is (8.8, 13.8).
            Assert.Equal(new SKColor(size, 9, 9), ColorAt("kit", frame.Name, 5.8f + size, 16.8f - size));
            // Clear, but of the same colour, so that filtering leaves no dark fringe.
            Assert.Equal(new SKColor(size, 9, 9, 0), ColorAt("kit", frame.Name, 5.8f, 4.2f));
        }
    }

    [Fact]
    public void TilesAndBorderedFramesAreStoredWholeWithTheirEdgeRepeated()
    {
        // Only the left half is painted, so trimming would show as an ink narrower than the whole
        // frame.
        Draw("kit/floor", """<rect width="10" height="20" fill="$red"/>""");
        Write("kit/atlas.yaml", "frames: { floor: { tile: true }, panel: { from: floor, border: [1, 2, 3, 4] } }");

        Bake();

        using var texture = Texture("kit");
        Assert.Equal(
            [new(1, 2, 3, 4), Vector4.Zero],
            Frames("kit").OrderByDescending(f => f.Name).Select(f => f.Border)
        );
        foreach (var frame in Frames("kit"))
        {
            Assert.Equal(new Vector4(0, 0, 1, 1), frame.Ink);
            var (left, top) = (MathF.Round(frame.Uv.X * texture.Width), MathF.Round(frame.Uv.Y * texture.Height));
            // The pixel diagonally outside the frame's top left corner is red only if the edge was
            // repeated beyond the frame.
            Assert.Equal(Red, texture.GetPixel((int)left - 1, (int)top - 1));
        }
    }

    /// <summary>
    /// The dot starts at (4, 4), and turns and mirrors go about the centre (10, 10) unless a pivot
    /// is given: a quarter turn takes it to (16, 4). Keys are spread over the numbered frames.
    /// Without a loop, f3 is the first pose and f6 the last, so f4 has gone a third of the 12 units
    /// down, to 8. With a loop the four frames share the way there and back, so f6 is halfway home,
    /// at 10.
    /// </summary>
    [Theory]
    [InlineData("f: { pose: { dot: { move: [10, 5] } } }", "f", 14, 9)]
    [InlineData("f: { pose: { .part: { turn: 90 }, .absent: hide } }", "f", 16, 4)]
    [InlineData("f: { pose: { dot: { scale: [3, 2], pivot: [0, 0] } } }", "f", 12, 8)]
    [InlineData("f: { pose: [down, { all: { turn: 180 } }] }", "f", 16, 4)]
    [InlineData("f: { pose: down, mirror: true }", "f", 16, 16)]
    [InlineData("f: { pose: { dot: hide, spare: show } }", "f", 10, 10)]
    [InlineData("'f{3..6}': { keys: [{}, down] }", "f4", 4, 8)]
    [InlineData("'f{3..6}': { keys: [{}, down] }", "f6", 4, 16)]
    [InlineData("'f{3..6}': { keys: [{}, down], loop: true }", "f6", 4, 10)]
    public void APosePutsAnElementWhereItSays(string frames, string name, float x, float y)
    {
        Draw(
            "kit/_dot",
            """<circle id="dot" class="a part" cx="4" cy="4" r="2"/><circle id="spare" display="none" cx="10" cy="10" r="2"/>"""
        );
        Write(
            "kit/atlas.yaml",
            $"from: _dot\nposes: {{ down: {{ dot: {{ move: [0, 12] }} }} }}\nframes: {{ {frames} }}"
        );

        Assert.Empty(Bake().Faults);

        var ink = Frames("kit").Single(frame => frame.Name == name).Ink * 20;
        Assert.Equal(x, ink.X + ink.Z / 2, tolerance: 0.3);
        Assert.Equal(y, ink.Y + ink.W / 2, tolerance: 0.3);
    }

    [Fact]
    public void AnOutlineRunsRoundTheSilhouetteAloneAndFadesWithIt()
    {
        Draw(
            "kit/solid",
            """
            <g id="figure" outline="2" fill="$red">
              <rect x="4" y="4" width="6" height="6"/><rect x="10" y="4" width="6" height="6"/>
              <rect x="4" y="16" width="12" height="2" outline="none"/>
            </g>
            """
        );
        Write("kit/atlas.yaml", "frames: { faint: { from: solid, pose: { figure: { opacity: 0.5 } } } }");

        Bake();

        // The shape begins at x = 4 and the outline is 2 wide, so 2.5 lies within it. The next
        // point lies beside the seam of the two rectangles, where no line may show.
        Assert.Equal(SKColors.Black, ColorAt("kit", "solid", 2.5f, 7));
        Assert.Equal(Red, ColorAt("kit", "solid", 9.5f, 7));
        // One unit above the bar that opts out of the outline, and clear of the upper shapes'
        // outline, which ends at y = 12.
        Assert.Equal(0, ColorAt("kit", "solid", 10, 15).Alpha);
        var faint = ColorAt("kit", "faint", 7, 7);
        // Full red at half alpha shows that figure and outline fade as one picture; a black
        // outline showing through from beneath would darken the red.
        Assert.Equal(255, faint.Red);
        Assert.InRange(faint.Alpha, 126, 129);
    }

    [Fact]
    public void VariantsRecolourAndChooseFragmentsAndOnlyThoseThatChangedAreBakedAgain()
    {
        // The variant replaces only red, yet its body is expected in dark blue: the dark shade
        // follows its base colour.
        Draw("herd/body", """<rect width="9" height="9" fill="$red-dark"/><use href="_${hat}.svg#hat" x="10"/>""");
        Draw("herd/other", """<rect width="9" height="9"/>""");
        Draw("herd/_cap", """<rect id="hat" width="5" height="5" fill="$red"/>""");
        Draw("pictures/coin_iconpkg", """<rect width="9" height="9"/>""");
        Write(
            "herd/atlas.yaml",
            """
            frames: { stand: {} }
            variants:
              one: { from: body, with: { hat: cap }, colors: { red: $blue } }
              two: { from: other }
            """
        );

        // The two variants and the single picture make three jobs.
        Assert.Equal(3, Bake().JobsRun);
        Assert.Equal((DarkBlue, Blue), (ColorAt("one", "stand", 4, 4), ColorAt("one", "stand", 12, 2)));
        Assert.True(File.Exists(repository["artifacts/content/ResIcon/coin_iconpkg.png"]));
        // Bake makes a new Bakery each time, so what is up to date has to be known from the folder
        // and not from memory.
        Assert.Equal(0, Bake().JobsRun);

        Draw("herd/_cap", """<rect id="hat" width="5" height="5" fill="$ink"/>""");

        Assert.Equal(1, Bake().JobsRun);
        Assert.Equal(SKColors.Black, ColorAt("one", "stand", 12, 2));
    }

    [Theory]
    [InlineData("""<rect fill="$mauve"/>""", "{}", "a.svg(2)", "mauve")]
    [InlineData("<rect <", "{}", "a.svg(2)", "'<'")]
    [InlineData("""<rect outline="thick"/>""", "{}", "a.svg(2)", "thick")]
    [InlineData("""<use href="gone.svg#x"/>""", "{}", "a.svg(2)", "gone.svg")]
    [InlineData("""<use href="#gone"/>""", "{}", "a.svg(2)", "#gone")]
    [InlineData("""<g id="x"><use href="#x"/></g>""", "{}", "a.svg(2)", "uses itself")]
    [InlineData("""<use href="#${hat}"/>""", "{}", "a.svg(2)", "${hat}")]
    [InlineData("", "{ from: gone }", "atlas.yaml(2)", "gone.svg")]
    [InlineData("", "{ pose: gone }", "atlas.yaml(2)", "no pose 'gone'")]
    [InlineData("", "{ pose: { gone: hide } }", "atlas.yaml(2)", "no element 'gone'")]
    [InlineData("", "{ boarder: 3 }", "atlas.yaml(2)", "boarder")]
    public void AFaultNamesItsFileAndLine(string shapes, string settings, string place, string problem)
    {
        Draw("kit/a", shapes);
        Write("kit/atlas.yaml", $"frames:\n  a: {settings}");

        // Exactly one fault: a mistake must not set off further messages.
        var fault = Assert.Single(Bake().Faults);

        Assert.Contains(place, fault);
        Assert.Contains(problem, fault);
    }

    private void Write(string name, string text) => repository.Write("content/art/" + name, text);

    private void Draw(string name, string shapes) =>
        Write(name + ".svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 20'>\n{shapes}\n</svg>");

    private Bakery Bake()
    {
        var bakery = new Bakery(repository.Path);
        ArtBaker.Run(bakery);
        bakery.Finish();
        return bakery;
    }

    private List<AtlasFrame> Frames(string atlas)
    {
        using var reader = new BinaryReader(File.OpenRead(repository[$"artifacts/content/atlases/{atlas}.frames"]));
        return AtlasFrame.ReadAll(reader);
    }

    private SKBitmap Texture(string atlas)
    {
        using var codec = SKCodec.Create(repository[$"artifacts/content/atlases/{atlas}.png"]);
        // Alpha is kept apart from colour, because a premultiplied clear pixel would lose the
        // colour that the trimming test looks for.
        return SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
    }

    /// <summary>The colour at a point of a frame, found as a sprite finds it.</summary>
    private SKColor ColorAt(string atlas, string name, float x, float y)
    {
        var (_, size, ink, uv, _) = Frames(atlas).Single(frame => frame.Name == name);
        using var texture = Texture(atlas);
        // Goes from a point in the frame to a fraction of its ink, and from there to a pixel. With
        // ink from 0.25 and 0.5 wide, x = 10 of 20 gives (0.5 - 0.25) / 0.5 = 0.5, halfway between
        // the uv edges. A point just outside the ink gives a fraction below 0 or above 1, and so
        // reads the pixels around the packed frame.
        return texture.GetPixel(
            (int)(float.Lerp(uv.X, uv.Z, (x / size.X - ink.X) / ink.Z) * texture.Width),
            (int)(float.Lerp(uv.Y, uv.W, (y / size.Y - ink.Y) / ink.W) * texture.Height)
        );
    }
}
