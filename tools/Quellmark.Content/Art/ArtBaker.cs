/*
 * Turns the drawings under the art folder into output files by way of jobs for the Bakery. Run
 * first reads the palette and walks the folders one by one, collecting the actions that Jobs
 * yields. Only then do the actions run, in parallel, each rendering one atlas or one single
 * picture and passing the bytes to emit.
 */
using System.Collections.Concurrent;

namespace Quellmark.Content;

/// <summary>Bakes each folder of content/art into an atlas, and each drawing in its "pictures" into a file of its own.</summary>
public static class ArtBaker
{
    private const string PicturesFolder = "pictures";
    private const string OwnIcon = "_iconpkg";

    public static void Run(Bakery bakery)
    {
        List<Action> jobs = [];
        bakery.Check(() =>
        {
            var palette = new Palette(bakery.Source("art/palette.yaml"));
            // Jobs is lazy, and AddRange is what drives it, so an exception from reading a folder
            // arises inside that folder's own Check.
            foreach (var folder in Directory.GetDirectories(bakery.Source("art")))
                bakery.Check(() => jobs.AddRange(Jobs(bakery, palette, folder)));
        });
        // Without buffering, a worker takes one job at a time, so short jobs do not wait in a
        // chunk behind a long one.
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

        foreach (var (name, all) in source.ReadAtlases())
        {
            // In "pictures" no frame passes, so that folder yields no atlas; elsewhere only the
            // folder's own icon is held back. The loop below takes up what is left out here.
            var frames = all.FindAll(frame => name != PicturesFolder && frame.Name != OwnIcon);
            if (frames is not [])
                yield return () =>
                    bakery.Job("atlas " + name, Sources(frames), emit => Atlas(name, frames, palette, emit));

            foreach (var frame in all.Except(frames))
            {
                // An own icon has the same name in each atlas, so the atlas name goes in front: in
                // "shop" it becomes "shop_iconpkg".
                var picture = frame.Name == OwnIcon ? frame with { Name = name + OwnIcon } : frame;
                yield return () =>
                    bakery.Job("picture " + picture.Name, Sources([picture]), emit => Picture(picture, palette, emit));
            }
        }
    }

    private static void Atlas(string name, List<FrameRecipe> recipes, Palette palette, Bakery.Emit emit)
    {
        var (texture, frames) = AtlasPacker.Pack(recipes, palette);
        using var table = new MemoryStream();
        // The writer is disposed before the table is used, so that everything is flushed; ToArray
        // still works on the closed stream.
        using (var writer = new BinaryWriter(table))
            AtlasFrame.WriteAll(writer, frames);
        emit($"atlases/{name}.png", texture.ToPng());
        emit($"atlases/{name}.frames", table.ToArray());
    }

    private static void Picture(FrameRecipe recipe, Palette palette, Bakery.Emit emit)
    {
        // The name decides both the kind and the output path, so a wrong ending is refused before
        // anything is rendered.
        if (FilePath.GetAssetType(recipe.Name) is not (EAssetType.Icon or EAssetType.Texture))
            throw new ContentException(recipe.File, 1, "a picture's name ends in _iconpkg or _texpkg");
        var pixels = Pixels.Render(new Drawing(palette, recipe), recipe);
        emit(FilePath.GetBuiltInPath(recipe.Name) + Assets.PictureExtension, pixels.ToPng());
    }
}
