namespace Quellmark.Content;

/// <summary>Moves by selector: an element's id, <c>.class</c>, or <c>all</c> for the whole drawing.</summary>
public sealed record Pose(YamlSource Source, IReadOnlyDictionary<string, Move> Moves)
{
    /// <summary>Reads a pose that is written out, or named in the atlas's <c>poses</c>.</summary>
    public static Pose Read(YamlSource source, YamlSource? named)
    {
        if (!source.IsMap)
            source = named?.Find(source.Text) ?? throw source.Fault($"there is no pose '{source.Text}'");
        return new Pose(source, source.Entries.ToDictionary(entry => entry.Key, entry => Move.Read(entry.Value)));
    }

    /// <summary>The pose of one frame in a run over which the keys are spread evenly.</summary>
    public static Pose Between(IReadOnlyList<Pose> keys, int frame, int frames, bool loop)
    {
        var place = loop ? (float)frame * keys.Count / frames : frame * (keys.Count - 1f) / Math.Max(frames - 1, 1);
        var from = keys[(int)place];
        var to = keys[((int)place + 1) % keys.Count];
        var moves = from
            .Moves.Keys.Union(to.Moves.Keys)
            .ToDictionary(selector => selector, selector => from.Of(selector).Towards(to.Of(selector), place % 1));
        return new Pose(from.Source, moves);
    }

    private Move Of(string selector) => Moves.GetValueOrDefault(selector, Move.None);
}
