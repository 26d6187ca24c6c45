using System.Collections.Concurrent;

namespace Quellmark.Content;

/// <summary>Bakes each folder of content/art into an atlas, and each drawing in its "pictures" into a file of its own.</summary>
public static class ArtBaker
{
    private const string PicturesFolder = "pictures";

    public static void Run(Bakery bakery)
    {
        List<Action> jobs = [];
        bakery.Check(() =>
        {
            var palette = new Palette(bakery.Source("art/palette.yaml"));
            foreach (var folder in Directory.GetDirectories(bakery.Source("art")))
                bakery.Check(() => jobs.AddRange(Jobs(bakery, palette, folder)));
        });
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job => job());
    }

    private static IEnumerable<Action> Jobs(Bakery bakery, Palette palette, string folder)
    {
        if (Path.GetFileName(folder).StartsWith('_'))
            yield break;

        var source = new AtlasSource(folder, palette);
        string[] common = [.. bakery.Code("Art"), palette.File, .. source.Description];
        IEnumerable<string> Sources(IEnumerable<FrameRecipe> frames) =>
            common.Concat(SvgReader.FilesBehind(frames.Select(frame => frame.File)));

        foreach (var (name, frames) in source.ReadAtlases().Where(atlas => atlas.Frames is not []))
        {
            if (name != PicturesFolder)
            {
                yield return () =>
                    bakery.Job("atlas " + name, Sources(frames), emit => Atlas(name, frames, palette, emit));
                continue;
            }
            foreach (var frame in frames)
                yield return () =>
                    bakery.Job("picture " + frame.Name, Sources([frame]), emit => Picture(frame, palette, emit));
        }
    }

    private static void Atlas(string name, List<FrameRecipe> recipes, Palette palette, Bakery.Emit emit)
    {
        var (texture, frames) = AtlasPacker.Pack(recipes, palette);
        using var table = new MemoryStream();
        using (var writer = new BinaryWriter(table))
            AtlasFrame.WriteAll(writer, frames);
        emit($"atlases/{name}.png", texture.ToPng());
        emit($"atlases/{name}.frames", table.ToArray());
    }

    private static void Picture(FrameRecipe recipe, Palette palette, Bakery.Emit emit)
    {
        if (FilePath.GetAssetType(recipe.Name) is not (EAssetType.Icon or EAssetType.Texture))
            throw new ContentException(recipe.File, 1, "a picture's name ends in _iconpkg or _texpkg");
        var pixels = Pixels.Render(new Drawing(palette, recipe), recipe);
        emit(FilePath.GetBuiltInPath(recipe.Name) + Assets.PictureExtension, pixels.ToPng());
    }
}
