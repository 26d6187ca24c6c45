/*
 * Produces one self-contained XML tree from a drawing and the files it links to. Read loads the
 * main file and Copy rebuilds it, replacing each use element with a group that holds the fragment,
 * which may come from another file and contain further uses. Load fills in parameters and colours
 * before parsing and keeps each tree, so the set of loaded files also tells Read whose defs to
 * add. FilesBehind stands apart: it finds the linked files from the raw text, without a recipe.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quellmark.Content;

/// <summary>Reads a frame's SVG with its parameters and colours filled in and every fragment copied into place.</summary>
public sealed partial class SvgReader(Palette palette, FrameRecipe recipe)
{
    /// <summary>
    /// Each use inside a fragment goes one level deeper, so a fragment that contains itself ends in
    /// a fault here instead of exhausting the stack.
    /// </summary>
    private const int DeepestFragment = 16;

    private readonly Dictionary<string, XElement> files = [];

    /// <summary>A file and all the files that it takes fragments from.</summary>
    public static IEnumerable<string> FilesBehind(IEnumerable<string> drawings)
    {
        List<string> found = [.. drawings.Distinct()];
        // The list grows while it is walked, which follows links of links; leaving out files
        // already found makes circular links come to an end.
        for (var i = 0; i < found.Count; i++)
        {
            // Parameters are still unfilled in this text, so a link to head-${kind}.svg counts as
            // every file that fits head-*.svg.
            var links = Link()
                .Matches(File.ReadAllText(found[i]))
                .Select(link => link.Groups[1].Value)
                .Distinct()
                .SelectMany(link => Candidates(Beside(found[i], link)));
            found.AddRange([.. links.Except(found)]);
        }
        return found;
    }

    public XElement Read()
    {
        var svg = Copy(Load(recipe.File), recipe.File, 0);
        // Has to follow Copy, which is what loads the libraries. Their defs come along because
        // copied fragments may refer to gradients there; the main file's own defs are already in
        // the copy.
        foreach (var (_, library) in files.Where(file => file.Key != recipe.File))
            svg.AddFirst(library.Elements(svg.Name.Namespace + "defs"));
        return svg;
    }

    /// <summary>
    /// The two dots step from the file to its folder, so names are relative to the file that holds
    /// the link.
    /// </summary>
    private static string Beside(string file, string name) => Path.GetFullPath(Path.Combine(file, "..", name));

    /// <summary>The files that a link can mean, whatever values its parameters take.</summary>
    private static IEnumerable<string> Candidates(string link) =>
        Path.GetDirectoryName(link) is { } folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, Parameter().Replace(Path.GetFileName(link), "*")).Order(StringComparer.Ordinal)
            : [];

    [GeneratedRegex("""href="([^"#]+\.svg)""")]
    private static partial Regex Link();

    [GeneratedRegex(@"\$\{([\w-]+)\}")]
    private static partial Regex Parameter();

    private XElement Load(string file)
    {
        if (files.TryGetValue(file, out var known))
            return known;

        var text = File.ReadAllText(file);
        // Parameters go in before colours, so a parameter's value may itself name a colour. A
        // missing value is reported at its line, counted from the line breaks before it.
        var filled = Parameter()
            .Replace(
                text,
                match =>
                    recipe.Parameters.GetValueOrDefault(match.Groups[1].Value)
                    ?? throw new ContentException(
                        file,
                        1 + text.AsSpan(0, match.Index).Count('\n'),
                        $"the frame '{recipe.Name}' gives no value for {match.Value}"
                    )
            );
        try
        {
            var colored = palette.Apply(filled, file, own: recipe.Colors);
            // Line numbers are kept because Copy reads them for the place of each element.
            return files[file] = XElement.Parse(colored, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.LineNumber, fault.Message);
        }
    }

    /// <summary>
    /// Builds new elements throughout and leaves the loaded tree untouched, so a fragment can be
    /// used any number of times. Each copy is annotated with the file and line it came from.
    /// </summary>
    private XElement Copy(XElement element, string file, int depth)
    {
        var place = new SvgPlace(file, ((IXmlLineInfo)element).LineNumber);
        if (element.Name.LocalName != "use")
        {
            var children = element.Nodes().Select(node => node is XElement child ? Copy(child, file, depth) : node);
            var copy = new XElement(element.Name, element.Attributes(), children);
            copy.AddAnnotation(place);
            return copy;
        }

        if (depth > DeepestFragment)
            throw place.Fault("a fragment uses itself");

        var link = element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
        var parts = link.Split('#');
        // A link like #arm stays in the current file, parts.svg#arm takes one element from
        // another, and parts.svg alone takes all its top elements, wrapped in a group.
        var library = parts[0] == "" ? file : Beside(file, parts[0]);
        if (!File.Exists(library))
            throw place.Fault($"there is no file '{parts[0]}'");
        var fragment = parts is [_, var id]
            ? Load(library).Descendants().FirstOrDefault(found => (string?)found.Attribute("id") == id)
                ?? throw place.Fault($"there is no fragment '{link}'")
            : new XElement(element.Name.Namespace + "g", Load(library).Elements());

        // SVG places x and y inside the element's own transform, so the shift goes last:
        // rotate(30) with an x of 5 becomes rotate(30) translate(5 0).
        var shift = $"translate({(string?)element.Attribute("x") ?? "0"} {(string?)element.Attribute("y") ?? "0"})";
        // The remaining attributes, such as id, class and pivot, pass to the group, so a pose can
        // select a used fragment like any other element.
        var group = new XElement(
            element.Name.Namespace + "g",
            element
                .Attributes()
                .Where(attribute => attribute.Name.LocalName is not ("href" or "x" or "y" or "transform")),
            new XAttribute("transform", $"{(string?)element.Attribute("transform")} {shift}".Trim()),
            Copy(fragment, library, depth + 1)
        );
        group.AddAnnotation(place);
        return group;
    }
}
