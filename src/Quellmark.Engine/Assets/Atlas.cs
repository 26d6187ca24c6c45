/*
 * Reads a frame table and its picture from the atlases folder and answers lookups by frame name.
 * Named goes through a static cache that also holds failures, so a missing atlas is not tried
 * again. The frames are fixed at construction, which keeps the cached sequences valid.
 */
using System.Collections.Concurrent;

namespace Quellmark.Engine;

/// <summary>Many named pictures on one texture.</summary>
public sealed class Atlas
{
    private static readonly ConcurrentDictionary<string, Atlas?> Loaded = [];

    private readonly Dictionary<string, AtlasFrame> frames;
    private readonly Dictionary<(string, string), string[]> sequences = [];

    public Atlas(Texture texture, IEnumerable<AtlasFrame> frames)
    {
        Texture = texture;
        // Two frames of one name throw an ArgumentException here, which Load treats as damage and
        // turns into null.
        this.frames = frames.ToDictionary(frame => frame.Name);
    }

    public Texture Texture { get; }

    public IReadOnlyCollection<AtlasFrame> Frames => frames.Values;

    /// <summary>The baked atlas of that name; null, logged once, when it is missing or damaged.</summary>
    public static Atlas? Named(string name) => Loaded.GetOrAdd(name, static name => Load(name));

    public AtlasFrame? Find(string frame) => frames.GetValueOrDefault(frame);

    /// <summary>The names that are the family, the prefix and a number, in the order of those numbers.</summary>
    public string[] Sequence(string family, string prefix)
    {
        if (!sequences.TryGetValue((family, prefix), out var names))
            names = sequences[(family, prefix)] = FindSequence(family + prefix);
        // The caller gets the cached array itself, so changing it would change later answers.
        return names;
    }

    private static Atlas? Load(string name)
    {
        var path = Assets.FullPath("atlases/" + name);
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path + ".frames"));
            var texture = new PngTexture(name, () => File.ReadAllBytes(path + Assets.PictureExtension));
            return new Atlas(texture, AtlasFrame.ReadAll(reader));
        }
        catch (Exception failure) when (Assets.IsDamage(failure))
        {
            Log.Error($"The atlas {name} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The order is by number, not by text: for the start "walk", walk2 comes before walk10, and a
    /// bare walk is left out because an empty rest does not parse.
    /// </summary>
    private string[] FindSequence(string start) =>
        [
            .. frames
                .Keys.Where(name =>
                    name.StartsWith(start, StringComparison.Ordinal) && uint.TryParse(name.AsSpan(start.Length), out _)
                )
                .OrderBy(name => uint.Parse(name.AsSpan(start.Length))),
        ];
}
