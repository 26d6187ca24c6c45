/*
 * Adds outlines and shading to a drawing that is already posed. AddOutlines puts an enlarged copy
 * in the ink colour behind each element with an outline attribute, and AddLight defines the
 * gradients that fills and strokes refer to by name. The constructor calls them in that order
 * after the poses and the mirroring, as a silhouette copies the transform its element has at that
 * moment.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quellmark.Content;

// The look that all pictures share: a dark outline, and one light from the upper left.
public sealed partial class Drawing
{
    /// <summary>
    /// Body colour fills the flat band from 0.42 to 0.66; the gradient blends into it on either
    /// side, and beyond the outer stops their colours simply continue.
    /// </summary>
    private static readonly (float Offset, string Step)[] LightStops =
    [
        (0.08f, "-light"),
        (0.42f, ""),
        (0.66f, ""),
        (0.84f, "-dark"),
    ];

    /// <summary>
    /// The nearest value wins, since the walk starts at the element itself and goes up. Only
    /// attributes count, not style rules.
    /// </summary>
    private static string? Inherited(XElement element, string attribute) =>
        element.AncestorsAndSelf().Attributes(attribute).FirstOrDefault()?.Value;

    private static bool IsShapeOrGroup(XElement element) =>
        element.Name.LocalName is "g" or "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline";

    /// <summary>
    /// A shape marked none is left out both as a start and as a part of an outlined group.
    /// </summary>
    private static bool CastsOutline(XElement element) =>
        IsShapeOrGroup(element) && (string?)element.Attribute("outline") != "none";

    [GeneratedRegex(@"^url\(#lit-([a-z0-9-]+)\)$")]
    private static partial Regex LitPaint();

    private void AddOutlines()
    {
        var ink = ColorOf("ink");
        // The silhouettes are all made before the tree changes: they keep the outline attribute,
        // so a walk still under way could meet them and outline them again. Leaving out none also
        // spares Number a text that it would reject.
        var outlined = all.DescendantsAndSelf()
            .Where(element => element.Attribute("outline") is not null && CastsOutline(element))
            .Select(element => (element, Silhouette(element, Number(element, "outline") ?? 0, ink)))
            .ToList();
        foreach (var (element, silhouette) in outlined)
        {
            if (element.Attribute("opacity") is { } opacity)
            {
                // Fading the two as one keeps the silhouette from showing through.
                opacity.Remove();
                silhouette.SetAttributeValue("opacity", null);
                var both = new XElement(space + "g", opacity);
                // Taking the element out first matters, because Add clones a node that still has a
                // parent, and later entries of the list would then point into the discarded
                // original.
                element.ReplaceWith(both);
                both.Add(element);
            }
            element.AddBeforeSelf(silhouette);
        }
    }

    private XElement Silhouette(XElement element, float width, string ink)
    {
        // The copy keeps its transform and so lies exactly behind the element. It drops the id,
        // which must stay unique.
        var copy = new XElement(element.Name, element.Attributes().Where(a => a.Name != "id" && a.Name != "filter"));
        if (element.Name.LocalName == "g")
        {
            copy.Add(element.Elements().Where(CastsOutline).Select(child => Silhouette(child, width, ink)));
            return copy;
        }

        // A stroke straddles its path, so the outline's width counts twice: an own stroke of 1 and
        // an outline of 2 give 5, which reaches 2 beyond the visible edge. SVG's default stroke
        // width is 1.
        var ownStroke = Inherited(element, "stroke") is null or "none"
            ? 0
            : element.AncestorsAndSelf().Select(e => Number(e, "stroke-width")).FirstOrDefault(w => w is not null) ?? 1;
        // An unfilled shape stays unfilled, or ink would show through the middle of a ring.
        copy.SetAttributeValue("fill", Inherited(element, "fill") == "none" ? "none" : ink);
        copy.SetAttributeValue("stroke", ink);
        copy.SetAttributeValue("stroke-width", ownStroke + 2 * width);
        copy.SetAttributeValue("stroke-linejoin", "round");
        return copy;
    }

    /// <summary>Defines each <c>lit-NAME</c> paint in use from the three steps of that colour.</summary>
    private void AddLight()
    {
        var names = svg.DescendantsAndSelf()
            .Attributes()
            .Where(attribute => attribute.Name == "fill" || attribute.Name == "stroke")
            .Select(attribute => LitPaint().Match(attribute.Value))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value)
            .Distinct();
        svg.AddFirst(new XElement(space + "defs", names.Select(Light)));
    }

    /// <summary>
    /// A mirrored drawing is flipped as a whole, so its highlight is placed at 66% to end up at
    /// 34%, on the same side as in all others. Each step's colour comes from the recipe, then from
    /// the palette, and failing both from the plain colour, which leaves the shape flat there.
    /// </summary>
    private XElement Light(string name) =>
        new(
            space + "radialGradient",
            new XAttribute("id", "lit-" + name),
            new XAttribute("cx", recipe.Mirror ? "66%" : "34%"),
            new XAttribute("cy", "24%"),
            new XAttribute("r", "85%"),
            LightStops.Select(stop => new XElement(
                space + "stop",
                new XAttribute("offset", stop.Offset),
                new XAttribute(
                    "stop-color",
                    recipe.Colors.GetValueOrDefault(name + stop.Step) ?? palette.Find(name + stop.Step) ?? ColorOf(name)
                )
            ))
        );
}
