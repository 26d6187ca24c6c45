/*
 * Works out which frames an atlas folder holds and how each is drawn. ReadAtlases starts from the
 * settings at the top of atlas.yaml and lays those of a variant and then of a frame over them,
 * each level through Apply. Frames come from the description's frames map and, where there are no
 * variants, also from the SVG files lying in the folder. Without a description only those files
 * count. No picture is opened here: the result is recipes that name a file, and a file named in
 * the description is checked for existence.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quellmark.Content;

/// <summary>A folder of SVG files with its optional atlas.yaml, read as the recipes of one atlas or of its variants.</summary>
public sealed partial class AtlasSource(string folder, Palette palette)
{
    private static readonly string[] Settings =
    [
        "from",
        "pixelsPerUnit",
        "outline",
        "border",
        "tile",
        "mirror",
        "colors",
        "with",
        "pose",
    ];

    private readonly YamlSource? description = File.Exists(DescriptionIn(folder))
        ? YamlSource.Load(DescriptionIn(folder))
        : null;

    /// <summary>
    /// The poses that a recipe may refer to by name; ReadPoses passes them on to Pose.Read.
    /// </summary>
    private YamlSource? NamedPoses => description?.Find("poses");

    public IEnumerable<string> Description => description is { } found ? [found.File] : [];

    public List<(string Name, List<FrameRecipe> Frames)> ReadAtlases()
    {
        description?.AllowOnly([.. Settings, "poses", "frames", "variants"]);
        var common = Apply(description, new FrameRecipe("", ""));
        // Without variants the folder gives one atlas of its own name, and UnionBy keeps the first
        // of two equal names, so a described frame replaces the plain one from the file of that
        // name. With variants only described frames count, and the whole frames map is read again
        // for each variant.
        if (description?.Find("variants") is not { } variants)
            return [(Path.GetFileName(folder), [.. DescribedFrames(common).UnionBy(PlainFrames(common), f => f.Name)])];

        return
        [
            .. variants.Entries.Select(variant =>
            {
                variant.Value.AllowOnly(Settings);
                return (variant.Key, DescribedFrames(Apply(variant.Value, common)).ToList());
            }),
        ];
    }

    private static string DescriptionIn(string folder) => Path.Combine(folder, "atlas.yaml");

    /// <summary>
    /// Expands a run in a frame's name: walk{1..3}.a gives walk1.a, walk2.a and walk3.a. A name
    /// without a run stands for itself, a run that counts down, such as {3..1}, gives no names, and
    /// leading zeros are dropped because the ends are parsed as numbers.
    /// </summary>
    private static List<string> Names(string pattern)
    {
        if (Run().Match(pattern) is not { Success: true, Groups: var parts })
            return [pattern];
        var first = int.Parse(parts[2].Value, CultureInfo.InvariantCulture);
        var last = int.Parse(parts[3].Value, CultureInfo.InvariantCulture);
        return [.. Enumerable.Range(first, Math.Max(last - first + 1, 0)).Select(n => $"{parts[1]}{n}{parts[4]}")];
    }

    /// <summary>
    /// Null means that no border was given, which lets Apply keep the outer one. A single number
    /// serves all four sides.
    /// </summary>
    private static Vector4? Border(YamlSource? source) =>
        source?.Items.Select(item => item.Number).ToArray() switch
        {
            null => null,
            [var all] => new Vector4(all),
            [_, _, _, _] four => new Vector4(four),
            _ => throw source.GetValueOrDefault().Fault("expected one number, or left, top, right and bottom"),
        };

    [GeneratedRegex(@"^(.*)\{(\d+)\.\.(\d+)\}(.*)$")]
    private static partial Regex Run();

    /// <summary>
    /// Files whose names start with an underscore make no frame of their own but can still be named
    /// by from. Ordinal order keeps the result independent of the file system and the culture.
    /// </summary>
    private IEnumerable<FrameRecipe> PlainFrames(FrameRecipe common) =>
        Directory
            .GetFiles(folder, "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(file => common with { Name = Path.GetFileNameWithoutExtension(file), File = file })
            .Where(frame => !frame.Name.StartsWith('_'));

    /// <summary>
    /// Runs lazily, so its faults surface only when the caller walks the result; ReadAtlases does
    /// so at once by copying into lists.
    /// </summary>
    private IEnumerable<FrameRecipe> DescribedFrames(FrameRecipe common)
    {
        HashSet<string> taken = [];
        foreach (var (pattern, source) in description?.Find("frames")?.Entries ?? [])
        {
            source.AllowOnly([.. Settings, "keys", "loop"]);
            // The settings are read once for the whole run; only name, file and the pose between
            // keys differ from frame to frame.
            var recipe = Apply(source, common);
            var keys = ReadPoses(source.Find("keys"));
            var loop = source.Find("loop")?.Flag ?? false;
            var names = Names(pattern);
            foreach (var (index, name) in names.Index())
            {
                // Also catches overlaps between runs, such as a{1..3} and a{3..5}, which both give
                // a3.
                if (!taken.Add(name))
                    throw source.Fault($"the frame '{name}' is described twice");
                // A file set by from at any level serves the whole run; otherwise each name needs
                // a drawing of its own. The pose between the keys goes last, so it acts on top of
                // the fixed poses.
                yield return recipe with
                {
                    Name = name,
                    File = recipe.File == "" ? Drawing(name, source) : recipe.File,
                    Poses = keys is [] ? recipe.Poses : recipe.Poses.Add(Pose.Between(keys, index, names.Count, loop)),
                };
            }
        }
    }

    /// <summary>
    /// Lays one level of settings over another and leaves the outer recipe as it was, so that
    /// siblings can start from it again.
    /// </summary>
    private FrameRecipe Apply(YamlSource? settings, FrameRecipe outer)
    {
        if (settings is not { } source)
            return outer;
        var parameters = source.Find("with")?.Entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Text));
        // Plain settings replace the outer value only where they are given. Colours and parameters
        // merge key by key with the inner value winning, while poses add up, the outer ones first.
        return outer with
        {
            File = source.Find("from") is { } from ? Drawing(from.Text, from) : outer.File,
            PixelsPerUnit = source.Find("pixelsPerUnit")?.Number ?? outer.PixelsPerUnit,
            Outline = source.Find("outline")?.Number ?? outer.Outline,
            Border = Border(source.Find("border")) ?? outer.Border,
            Tile = source.Find("tile")?.Flag ?? outer.Tile,
            Mirror = source.Find("mirror")?.Flag ?? outer.Mirror,
            Colors = outer.Colors.SetItems(Colors(source.Find("colors"))),
            Parameters = outer.Parameters.SetItems(parameters ?? []),
            Poses = outer.Poses.AddRange(ReadPoses(source.Find("pose"))),
        };
    }

    private List<Pose> ReadPoses(YamlSource? list) =>
        [.. list?.Items.Select(pose => Pose.Read(pose, NamedPoses)) ?? []];

    /// <summary>A colour given by name brings its shaded and its lit step along.</summary>
    private IEnumerable<KeyValuePair<string, string>> Colors(YamlSource? colors)
    {
        foreach (var (name, value) in colors?.Entries ?? [])
        {
            var body = palette.Apply(value.Text, value.File, value.Line);
            yield return new(name, body);
            // For a value of $moss the palette is asked for moss-dark and moss-light. A value
            // without such steps, like a colour written out, uses the body colour for all three.
            foreach (var step in (string[])["-dark", "-light"])
                yield return new(name + step, palette.Find(value.Text.TrimStart('$') + step) ?? body);
        }
    }

    /// <summary>
    /// The name is taken relative to the folder, which has to be a full path for GetFullPath to
    /// accept it.
    /// </summary>
    private string Drawing(string name, YamlSource namedAt)
    {
        var file = Path.GetFullPath(name + ".svg", folder);
        return File.Exists(file) ? file : throw namedAt.Fault($"there is no drawing '{name}.svg'");
    }
}
