/*
 * Builds the finished SVG text of one frame from a recipe. The constructor does all the work on
 * one XML tree: SvgReader supplies it, its content is wrapped in a group called all, and then
 * poses, mirroring, removal of hidden elements, outlines and light follow in an order that
 * matters. Afterwards View gives the frame's extent in drawing units and ToString the text, both
 * of which Pixels.Render uses. Bad input surfaces as a ContentException naming file and line.
 */
using System.Drawing;
using System.Globalization;
using System.Xml.Linq;
using static System.FormattableString;

namespace Quellmark.Content;

/// <summary>One frame as plain SVG: posed, outlined and lit.</summary>
public sealed partial class Drawing
{
    private readonly Palette palette;
    private readonly FrameRecipe recipe;
    private readonly XElement svg;
    private readonly XElement all;
    private readonly XNamespace space;

    public Drawing(Palette palette, FrameRecipe recipe)
    {
        this.palette = palette;
        this.recipe = recipe;
        svg = new SvgReader(palette, recipe).Read();
        space = svg.Name.Namespace;
        // Left and top may be negative, but width and height must be above zero, as the picture's
        // size in pixels is derived from them.
        View = Numbers(svg, "viewBox") is [var left, var top, > 0 and var width, > 0 and var height]
            ? new RectangleF(left, top, width, height)
            : throw Fault(svg, "the svg element needs a viewBox");

        // Emptying the svg element first lets the children move into the group without being
        // cloned; clones would lose the SvgPlace annotations that faults rely on.
        var content = svg.Elements().ToList();
        all = new XElement(space + "g", new XAttribute("id", "all"));
        svg.ReplaceNodes(all);
        all.Add(content);
        all.SetAttributeValue("pivot", (string?)svg.Attribute("pivot"));
        // An outline in the recipe beats the one in the drawing. When neither is given the value
        // is null, which adds no attribute.
        all.SetAttributeValue("outline", recipe.Outline > 0 ? recipe.Outline : (string?)svg.Attribute("outline"));
        svg.SetAttributeValue("width", View.Width);
        svg.SetAttributeValue("height", View.Height);

        // Fragments have been copied to where they are used; the renderer need not read them twice.
        all.Descendants(space + "defs").Elements().Where(IsShapeOrGroup).Remove();
        foreach (var pose in recipe.Poses)
            Strike(pose);
        // Maps x to left + right - x, so in a view from 0 to 40 the point 10 lands on 30. It has
        // to follow the poses: Transform puts each new step outermost, and a pose on all would
        // otherwise act after the flip and move the wrong way.
        if (recipe.Mirror)
            Transform(all, Invariant($"translate({View.Left + View.Right} 0) scale(-1 1)"));
        // Hidden elements go before the look is added, so that no silhouette or gradient is made
        // for them.
        all.Descendants().Where(element => (string?)element.Attribute("display") == "none").Remove();
        AddOutlines();
        AddLight();
    }

    public RectangleF View { get; }

    public override string ToString() => svg.ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// SVG applies the rightmost step first, so a step put in front acts last, in the coordinates
    /// of the element's parent.
    /// </summary>
    private static void Transform(XElement element, string outermost) =>
        element.SetAttributeValue("transform", $"{outermost} {(string?)element.Attribute("transform")}".Trim());

    /// <summary>
    /// Poses build on what earlier ones and the drawing itself have set, in the order of the
    /// recipe.
    /// </summary>
    private void Strike(Pose pose)
    {
        foreach (var (selector, move) in pose.Moves)
        {
            foreach (var element in Select(selector, pose))
            {
                // Showing removes the display attribute and so undoes an earlier hide; null leaves
                // visibility alone.
                if (move.Shown is { } shown)
                    element.SetAttributeValue("display", shown ? null : "none");
                // Opacities multiply: 0.5 on an element that already has 0.5 gives 0.25.
                if (move.Opacity != 1)
                    element.SetAttributeValue("opacity", move.Opacity * (Number(element, "opacity") ?? 1));
                if (move.Offset == Vector2.Zero && move.Turn == 0 && move.Scale == Vector2.One)
                    continue;

                var pivot = move.Pivot ?? PivotOf(element);
                // Read from the right, the pivot goes to the origin, scale and turn act there, and
                // it comes back shifted: a pivot of 10 5 with an offset of 2 0 ends at 12 5.
                var (to, scale) = (pivot + move.Offset, move.Scale);
                Transform(
                    element,
                    Invariant(
                        $"translate({to.X} {to.Y}) rotate({move.Turn}) scale({scale.X} {scale.Y}) translate({-pivot.X} {-pivot.Y})"
                    )
                );
            }
        }
    }

    /// <summary>A class may be absent, so that one pose can serve many drawings; an id may not.</summary>
    private List<XElement> Select(string selector, Pose pose)
    {
        var elements = all.DescendantsAndSelf();
        if (selector is ['.', .. var name])
            return [.. elements.Where(element => element.Attribute("class")?.Value.Split(' ').Contains(name) == true)];

        // An id can occur more than once, since a fragment used twice brings its ids along twice;
        // the move then applies to each.
        List<XElement> found = [.. elements.Where(element => (string?)element.Attribute("id") == selector)];
        return found is []
            ? throw pose.Source.Fault($"{Path.GetFileName(recipe.File)} has no element '{selector}'")
            : found;
    }

    /// <summary>
    /// Falls back to the centre of the view: a view from -20 to 60 has its middle at 20.
    /// </summary>
    private Vector2 PivotOf(XElement element) =>
        Numbers(element, "pivot") is [var x, var y]
            ? new Vector2(x, y)
            : new Vector2(View.Left + View.Right, View.Top + View.Bottom) / 2;

    /// <summary>
    /// Null when the attribute is missing or does not hold exactly one number; text that is not a
    /// number is a fault.
    /// </summary>
    private float? Number(XElement element, string attribute) =>
        Numbers(element, attribute) is [var number] ? number : null;

    private float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            text =>
                float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw Fault(element, $"'{text}' in {attribute} is not a number")
        );

    private string ColorOf(string name) => palette.Apply("$" + name, recipe.File, own: recipe.Colors);

    /// <summary>
    /// Elements made here, such as the group all, carry no place, so their faults point to the
    /// first line of the recipe's file.
    /// </summary>
    private ContentException Fault(XElement element, string problem) =>
        (element.Annotation<SvgPlace>() ?? new SvgPlace(recipe.File, 1)).Fault(problem);
}
