namespace Quellmark.Playtest;

/// <summary>
/// Whether measurements taken at even steps stay flat: the mean of the last tenth of them may lie at most a little
/// above the mean of the second tenth. The first tenth is the warm-up, in which caches fill.
/// </summary>
public sealed record Flatness(double BytesBefore, double BytesAfter, double NodesBefore, double NodesAfter)
{
    /// <summary>How much more memory the last tenth may hold, as a share.</summary>
    public const double AllowedGrowth = 0.05;

    /// <summary>
    /// How much more memory the last tenth may always hold: what the caches keep of each kind of monster and tower
    /// that the floors still bring, which no longer hides in a share of a small heap.
    /// </summary>
    public const double AllowedBytes = 512 * 1024;

    /// <summary>How many more nodes the last tenth may hold, for the effects still in flight.</summary>
    public const int AllowedNodes = 200;

    /// <summary>The fewest samples that have a tenth.</summary>
    public const int Tenths = 10;

    public bool MemoryFlat => BytesAfter <= BytesBefore + Math.Max(BytesBefore * AllowedGrowth, AllowedBytes);

    public bool NodesFlat => NodesAfter <= NodesBefore + AllowedNodes;

    /// <param name="samples">The managed bytes after a full collection, and the nodes on the stage.</param>
    public static Flatness Of(IReadOnlyList<(long Bytes, int Nodes)> samples)
    {
        if (samples.Count < Tenths)
            throw new ArgumentException($"{samples.Count} samples have no tenth", nameof(samples));
        var tenth = samples.Count / Tenths;
        var second = samples.Skip(tenth).Take(tenth).ToArray();
        var last = samples.TakeLast(tenth).ToArray();
        return new Flatness(
            second.Average(sample => sample.Bytes),
            last.Average(sample => sample.Bytes),
            second.Average(sample => sample.Nodes),
            last.Average(sample => sample.Nodes)
        );
    }
}
