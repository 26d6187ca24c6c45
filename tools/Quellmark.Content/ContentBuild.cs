/*
 * Runs the bakers one after another on one shared Bakery, which records what each job made;
 * layouts look up atlases and sounds there, so art and sound go first.
 */
using Quellmark.Content.Sound;
using Quellmark.Content.Tables;

namespace Quellmark.Content;

/// <summary>The steps of a bake, each after those whose output it checks its sources against.</summary>
public static class ContentBuild
{
    public static void Run(Bakery bakery)
    {
        ArtBaker.Run(bakery);
        SoundBaker.Run(bakery);
        Copy(bakery, "fonts", "*.otf", name => "fonts/" + Path.GetFileName(name));
        Copy(bakery, "maps", "*.csv", name => "mapdata/" + Path.GetFileNameWithoutExtension(name));
        LayoutBaker.Run(bakery);
        TableBaker.Run(bakery);
        // Has to stay last: it deletes the files in the output folder that no job of this run has
        // recorded.
        bakery.Finish();
    }

    private static void Copy(Bakery bakery, string folder, string pattern, Func<string, string> bakedPath)
    {
        foreach (var file in bakery.Sources(folder, pattern))
            bakery.Job(bakedPath(file), [file], emit => emit(bakedPath(file), File.ReadAllBytes(file)));
    }
}
