namespace Quellmark.Engine;

/// <summary>Loads baked content by path. It keeps nothing: a resource goes when its last user lets go of it.</summary>
public static class Assets
{
    public const string TemplateExtension = ".template";
    public const string PictureExtension = ".png";
    public const string SoundExtension = ".wav";
    public const string MusicExtension = ".music";

    private static readonly string[] Extensions =
    [
        TemplateExtension,
        PictureExtension,
        SoundExtension,
        MusicExtension,
        "",
    ];

    /// <summary>
    /// The <see cref="Template"/>, <see cref="Texture"/>, <see cref="SoundClip"/> (a wave or compressed music) or <see cref="DataAsset"/> at a
    /// path without its extension; null when it is missing or, with an error in the log, damaged.
    /// </summary>
    public static object? Load(string path)
    {
        var file = FindFile(FullPath(path));
        return file is null ? null : Decode(file, () => File.ReadAllBytes(file));
    }

    /// <summary>The baked file at a full path that lacks its extension.</summary>
    public static string? FindFile(string stem) =>
        Extensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);

    /// <summary>Makes a resource of a file's bytes, by the extension of its name. A picture reads them again later.</summary>
    public static object? Decode(string fileName, Func<byte[]> read)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        try
        {
            return Path.GetExtension(fileName) switch
            {
                TemplateExtension => new Template(Blueprint.Read(new BinaryReader(new MemoryStream(read())))),
                PictureExtension => new PngTexture(name, read),
                SoundExtension => SoundClip.FromWave(name, read()),
                MusicExtension => SoundClip.FromMusic(name, read()),
                _ => new DataAsset(name, read()),
            };
        }
        catch (Exception failure) when (IsDamage(failure))
        {
            Log.Error($"{fileName} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Gives back the memory of the resources that nothing holds any more, without stopping the frame.</summary>
    public static void FreeUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    internal static string FullPath(string path) => Path.Join(App.ContentFolder, path);

    internal static bool IsDamage(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or FormatException or ArgumentException;
}
