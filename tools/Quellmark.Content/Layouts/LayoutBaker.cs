/*
 * Reads the layouts into one table, expands each resource and scene through LayoutReader into a
 * tree of drafts, and turns that into blueprint bytes, with LayoutCheck going through the nodes
 * built from it. This happens in each run that gets here without faults; the job at the end only
 * decides whether the bytes are written. Pieces are not baked by themselves and only serve the
 * others.
 */
namespace Quellmark.Content;

/// <summary>Bakes each resource and scene of content/layouts to a blueprint, after building it once as the game will.</summary>
public static class LayoutBaker
{
    private const string Piece = "piece ";
    private const string Scene = "scene ";

    public static void Run(Bakery bakery)
    {
        // After a fault in the art, each use of its atlas would only repeat it.
        if (bakery.Faults.Count > 0)
            return;

        App.Start(bakery.OutputFolder, dataFolder: "");
        var files = bakery.Sources("layouts", "*.yaml");
        var palette = new Palette(bakery.Source("art/palette.yaml"));
        var layouts = ReadAll(bakery, files);
        // Strips the prefix so that "use" finds "piece a" as "a"; resources and scenes stay in
        // under their whole key, so they can be used too.
        var reader = new LayoutReader(layouts.ToDictionary(one => Without(Piece, one.Key), one => one.Value), palette);
        var check = new LayoutCheck(bakery);
        Dictionary<string, byte[]> baked = [];
        foreach (var (key, layout) in layouts.Where(one => !one.Key.StartsWith(Piece)))
            bakery.Check(() => baked[BakedPath(key, layout)] = Bake(reader.Read(Without(Scene, key), layout), check));
        // LayoutCheck notes its faults without throwing, so a faulty layout may be among the baked
        // ones; this count keeps it from being written. With no job recorded, Finish also removes
        // the blueprints of earlier runs.
        if (bakery.Faults.Count > 0)
            return;

        bakery.Job(
            "layouts",
            [.. files, palette.File, .. bakery.Code("Layouts"), .. LayoutReader.Assemblies.Select(one => one.Location)],
            emit =>
            {
                foreach (var (path, bytes) in baked)
                    emit(path + Assets.TemplateExtension, bytes);
            }
        );
    }

    private static string Without(string prefix, string key) => key.StartsWith(prefix) ? key[prefix.Length..] : key;

    private static Dictionary<string, YamlSource> ReadAll(Bakery bakery, string[] files)
    {
        Dictionary<string, YamlSource> layouts = [];
        foreach (var file in files)
        {
            // A fault ends the reading of that file alone, and the keys read before it stay.
            bakery.Check(() =>
            {
                foreach (var (key, layout) in YamlSource.Load(file).Entries)
                {
                    if (!layouts.TryAdd(key, layout))
                        throw layout.Fault($"there is another '{key}' in {Path.GetFileName(layouts[key].File)}");
                }
            });
        }
        return layouts;
    }

    private static string BakedPath(string key, YamlSource layout) =>
        key.StartsWith(Scene) ? Stage.ScenePath(Without(Scene, key))
        : FilePath.GetAssetType(key) is not EAssetType.Max ? FilePath.GetBuiltInPath(key)
        : throw layout.Fault($"'{key}' is no piece, no scene and no resource name");

    private static byte[] Bake(NodeDraft draft, LayoutCheck check)
    {
        // Compares by reference, so that two equal values keep the separate lines they were
        // written on.
        var sources = new Dictionary<object, YamlSource>(ReferenceEqualityComparer.Instance);
        var blueprint = draft.ToBlueprint(sources);
        try
        {
            check.Check(draft, new Template(blueprint).Root);
        }
        catch (BlueprintException fault)
        {
            throw sources[fault.Culprit].Fault(fault.Message);
        }

        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            blueprint.Write(writer);
        return bytes.ToArray();
    }
}
