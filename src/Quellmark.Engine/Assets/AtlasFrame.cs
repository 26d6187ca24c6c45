namespace Quellmark.Engine;

/// <summary>Where one named picture lies in its atlas.</summary>
/// <param name="Size">The whole picture's size in units, empty margins included.</param>
/// <param name="Ink">The stored part: left, top, width and height as shares of the whole picture.</param>
/// <param name="Uv">Left, top, right and bottom of the stored part as shares of the texture.</param>
/// <param name="Border">Left, top, right and bottom edges in units that do not stretch. Needs all ink stored.</param>
public sealed record AtlasFrame(string Name, Vector2 Size, Vector4 Ink, Vector4 Uv, Vector4 Border)
{
    public static void WriteAll(BinaryWriter writer, IReadOnlyCollection<AtlasFrame> frames)
    {
        writer.Write(frames.Count);
        foreach (var frame in frames)
        {
            writer.Write(frame.Name);
            writer.Write(frame.Size.X);
            writer.Write(frame.Size.Y);
            foreach (var four in (ReadOnlySpan<Vector4>)[frame.Ink, frame.Uv, frame.Border])
            {
                for (var i = 0; i < 4; i++)
                    writer.Write(four[i]);
            }
        }
    }

    public static List<AtlasFrame> ReadAll(BinaryReader reader)
    {
        var frames = new List<AtlasFrame>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            frames.Add(new AtlasFrame(reader.ReadString(), Two(), Four(), Four(), Four()));
        return frames;

        Vector2 Two() => new(reader.ReadSingle(), reader.ReadSingle());
        Vector4 Four() => new(Two(), reader.ReadSingle(), reader.ReadSingle());
    }
}
