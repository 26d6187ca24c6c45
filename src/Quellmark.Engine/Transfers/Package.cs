namespace Quellmark.Engine;

/// <summary>
/// Baked files bound into one, to be downloaded. The format: the four bytes "QPK1", a 32-bit count, and for each
/// file its name (a length-prefixed UTF-8 string), its 32-bit length and its bytes. Numbers are little-endian.
/// </summary>
public sealed class Package
{
    private readonly List<(string Name, byte[] Bytes)> files = [];
    private readonly Dictionary<string, object?> loaded = [];

    private Package() { }

    /// <summary>The resource of its first file.</summary>
    public object? Main => files is [var first, ..] ? Load(Path.GetFileNameWithoutExtension(first.Name)) : null;

    private static ReadOnlySpan<byte> Signature => "QPK1"u8;

    /// <param name="files">Named with the extension by which <see cref="Assets.Decode"/> knows their kind.</param>
    public static byte[] Write(IReadOnlyCollection<(string Name, byte[] Bytes)> files)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(files.Count);
        foreach (var (name, bytes) in files)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
        return stream.ToArray();
    }

    /// <summary>Null when the bytes are no package, or not a whole one.</summary>
    public static Package? Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Signature))
            return null;

        var stream = new MemoryStream(bytes) { Position = Signature.Length };
        using var reader = new BinaryReader(stream);
        var package = new Package();
        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var (name, length) = (reader.ReadString(), reader.ReadInt32());
                if (length > stream.Length - stream.Position)
                    return null;
                package.files.Add((name, reader.ReadBytes(length)));
            }
            return package;
        }
        catch (Exception failure) when (Assets.IsDamage(failure))
        {
            return null;
        }
    }

    /// <summary>The resource of that name, the same object each time; null when it is missing or damaged.</summary>
    public object? Load(string name)
    {
        if (loaded.TryGetValue(name, out var resource))
            return resource;

        var file = files.Find(file => Path.GetFileNameWithoutExtension(file.Name) == name);
        return file.Name is null ? null : loaded[name] = Assets.Decode(file.Name, () => file.Bytes);
    }

    /// <summary>Lets go of its files and of the resources made from them. It is empty afterwards.</summary>
    public void Unload()
    {
        files.Clear();
        loaded.Clear();
    }
}
