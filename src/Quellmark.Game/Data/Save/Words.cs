namespace Quellmark.Game.Data;

/// <summary>The shapes that the binary records share. A word is a little-endian integer of 32 bits.</summary>
public static class Words
{
    /// <summary>The nearest value that fits into a word.</summary>
    public static int Saturate(long value) => int.CreateSaturating(value);

    /// <summary>The bytes that a record writes.</summary>
    public static byte[] Capture(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    public static void WriteWords(this BinaryWriter writer, params ReadOnlySpan<int> words)
    {
        foreach (var word in words)
            writer.Write(word);
    }

    public static void ReadWords(this BinaryReader reader, Span<int> words)
    {
        foreach (ref var word in words)
            word = reader.ReadInt32();
    }

    /// <summary>Writes two parallel lists as a count and that many pairs.</summary>
    public static void WritePairs(this BinaryWriter writer, List<int> keys, List<int> values)
    {
        writer.Write(keys.Count);
        for (var i = 0; i < keys.Count; i++)
            writer.WriteWords(keys[i], values[i]);
    }

    /// <summary>Refills two parallel lists. A negative count reads as none.</summary>
    public static void ReadPairs(this BinaryReader reader, List<int> keys, List<int> values)
    {
        keys.Clear();
        values.Clear();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            keys.Add(reader.ReadInt32());
            values.Add(reader.ReadInt32());
        }
    }
}
