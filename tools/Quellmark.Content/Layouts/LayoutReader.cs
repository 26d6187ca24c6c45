/*
 * Lays a layout over the pieces it uses, all onto one NodeDraft tree, where a later setting
 * replaces an earlier one of the same name. Read starts LayPiece, which settles the parameters,
 * lays the used pieces through LayUsed and then the piece's own entries through LayOwn, which goes
 * on into components and child nodes. LayPiece and LayUsed call each other for pieces within
 * pieces. Value and Fill turn what is written into finished text and remember where to report a
 * fault in it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Parameters = System.Collections.Generic.Dictionary<string, Quellmark.Content.LayoutValue>;

namespace Quellmark.Content;

/// <summary>Expands a layout's pieces, parameters and colours into a tree of drafts.</summary>
/// <param name="pieces">Everything that "use" may name.</param>
public sealed partial class LayoutReader(IReadOnlyDictionary<string, YamlSource> pieces, Palette palette)
{
    /// <summary>
    /// The layout itself is at depth 0, so a 33rd nested use faults, which ends a circle of pieces.
    /// </summary>
    private const int DeepestUse = 32;

    /// <summary>Where components come from: the engine and the game.</summary>
    public static readonly Assembly[] Assemblies = [typeof(Node).Assembly, typeof(Singleton<>).Assembly];

    private static readonly ILookup<string, Type> ComponentTypes = Assemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .ToLookup(type => type.Name);

    public NodeDraft Read(string name, YamlSource layout)
    {
        var root = new NodeDraft(name);
        LayPiece(root, layout, [], depth: 0);
        return root;
    }

    [GeneratedRegex(@"\$\{([^}]*)\}")]
    private static partial Regex ParameterName();

    [GeneratedRegex(@"\[#([0-9a-fA-F]{6})\]")]
    private static partial Regex ColorCode();

    /// <summary>Answers the names of the parameters that the piece, or one that it builds on, knows.</summary>
    private HashSet<string> LayPiece(NodeDraft node, YamlSource piece, Parameters arguments, int depth)
    {
        if (depth > DeepestUse)
            throw piece.Fault("this piece uses itself");

        Parameters scope = new(arguments);
        HashSet<string> known = [];
        foreach (var (name, fallback) in piece.Find("with")?.Entries ?? [])
        {
            known.Add(name);
            // A given argument wins over the fallback. A fallback may name parameters listed
            // before it, since the scope fills in order.
            if (!scope.ContainsKey(name))
                scope[name] = Value(fallback, scope);
        }
        // Used pieces go first, so that this piece's own entries override theirs. They get the
        // whole scope, and with it arguments that this piece does not declare itself.
        known.UnionWith(LayUsed(node, piece, scope, scope, depth));
        LayOwn(node, piece, scope, depth);
        return known;
    }

    private void LayChild(NodeDraft node, YamlSource child, Parameters scope, int depth)
    {
        // Arguments are worked out in the surrounding scope, and the used pieces see these alone;
        // the child's own entries still see the surrounding scope.
        var arguments = (child.Find("with")?.Entries ?? []).ToDictionary(
            one => one.Key,
            one => Value(one.Value, scope)
        );
        var known = LayUsed(node, child, scope, arguments, depth);
        if (arguments.Keys.FirstOrDefault(name => !known.Contains(name)) is { } stray)
            throw child["with"][stray].Fault($"no piece used here has a parameter '{stray}'");
        LayOwn(node, child, scope, depth);
    }

    private HashSet<string> LayUsed(NodeDraft node, YamlSource user, Parameters scope, Parameters arguments, int depth)
    {
        HashSet<string> known = [];
        foreach (var use in user.Find("use")?.Items ?? [])
        {
            var (name, source) = Value(use, scope);
            if (!pieces.TryGetValue(name, out var piece))
                throw source.Fault($"there is no piece '{name}'");
            known.UnionWith(LayPiece(node, piece, arguments, depth + 1));
        }
        return known;
    }

    private void LayOwn(NodeDraft node, YamlSource own, Parameters scope, int depth)
    {
        // The first character decides: "/a/b" is a path of child nodes, a capital begins a
        // component, and anything else but "untranslated" is a setting. Of the keys, only a path
        // may hold parameters.
        foreach (var (key, value) in own.Entries.Where(entry => entry.Key is not ("use" or "with")))
        {
            if (key.StartsWith('/'))
                LayChild(node.Child(Fill(key, value, scope).Text), value, scope, depth);
            else if (key is [>= 'A' and <= 'Z', ..])
                LayComponent(node, key, value, scope);
            else if (key is "untranslated")
                node.Untranslated = value.Flag;
            else
                node.Settings[key] = Value(value, scope);
        }
    }

    private void LayComponent(NodeDraft node, string key, YamlSource settings, Parameters scope)
    {
        // Exactly one type must bear the name without its tag: "Sprite#2" looks for Sprite but
        // stays a component of its own under the full key.
        if (ComponentTypes[NodeDraft.Untagged(key)].ToArray() is not [var type])
            throw settings.Fault($"there is no component '{NodeDraft.Untagged(key)}'");

        node.Components.TryAdd(key, new ComponentDraft(type, settings));
        foreach (var (name, value) in settings.Entries)
            node.Components[key].Settings[name] = Value(value, scope);
    }

    private LayoutValue Value(YamlSource value, Parameters scope)
    {
        if (!value.IsList)
            return Fill(value.Text, value, scope);

        // [1, 2] becomes "1, 2", and [[1, 2], [3, 4]] becomes "1, 2; 3, 4".
        var separator = value.Items.Any(item => item.IsList) ? "; " : ", ";
        return new LayoutValue(string.Join(separator, value.Items.Select(item => Value(item, scope).Text)), value);
    }

    /// <summary>A text with a parameter in it counts as written where the parameter was given.</summary>
    private LayoutValue Fill(string text, YamlSource written, Parameters scope)
    {
        var source = written;
        text = ParameterName()
            .Replace(
                text,
                match =>
                {
                    var name = match.Groups[1].Value;
                    var given = scope.GetValueOrDefault(name) ?? throw written.Fault($"there is no parameter '{name}'");
                    // With several parameters in one text, the source of the last one counts.
                    source = given.Source;
                    return given.Text;
                }
            );
        // Parameters are in place before colours are looked up, so a parameter may supply part of
        // a colour's name. Where the palette has red as #ff0000, "[$red]" turns into "[#ff0000]"
        // and then "[ff0000]".
        return new LayoutValue(ColorCode().Replace(palette.Apply(text, source.File, source.Line), "[$1]"), source);
    }
}
