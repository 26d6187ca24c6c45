/*
 * Describes a change to one element and how two such changes blend. Read takes a move from YAML,
 * either as the single word show or hide or as a map in which anything left out is neutral.
 * Pose.Between calls Towards to get the frames between two keys, and Drawing applies the result.
 */
namespace Quellmark.Content;

/// <summary>What a pose does to one element of a drawing.</summary>
public sealed record Move(Vector2 Offset, float Turn, Vector2 Scale, float Opacity, bool? Shown, Vector2? Pivot)
{
    /// <summary>
    /// Changes nothing when applied. Pose also uses it for a selector that only one of two keys
    /// mentions, so the element blends to or from rest.
    /// </summary>
    public static Move None { get; } = new(Vector2.Zero, 0, Vector2.One, 1, null, null);

    public static Move Read(YamlSource source)
    {
        if (!source.IsMap)
        {
            return source.Text switch
            {
                "show" => None with { Shown = true },
                "hide" => None with { Shown = false },
                _ => throw source.Fault("expected show, hide or a map of changes"),
            };
        }

        source.AllowOnly("move", "turn", "scale", "opacity", "show", "pivot");
        return new Move(
            Pair(source.Find("move")) ?? Vector2.Zero,
            source.Find("turn")?.Number ?? 0,
            Pair(source.Find("scale")) ?? Vector2.One,
            source.Find("opacity")?.Number ?? 1,
            source.Find("show")?.Flag,
            Pair(source.Find("pivot"))
        );
    }

    /// <summary>
    /// Share runs from 0 for this move to 1 for the next. Turns blend as plain numbers, so 350 to
    /// 10 goes back through 180. Visibility cannot blend and switches at 0.5, and the pivot stays
    /// at the first one given.
    /// </summary>
    public Move Towards(Move next, float share) =>
        new(
            Vector2.Lerp(Offset, next.Offset, share),
            float.Lerp(Turn, next.Turn, share),
            Vector2.Lerp(Scale, next.Scale, share),
            float.Lerp(Opacity, next.Opacity, share),
            share < 0.5f ? Shown : next.Shown,
            Pivot ?? next.Pivot
        );

    /// <summary>
    /// One number serves both axes, so a scale of 2 means 2 by 2. Null means not given, which lets
    /// Read choose the neutral value.
    /// </summary>
    private static Vector2? Pair(YamlSource? source) =>
        source?.Items.ToArray() switch
        {
            null => null,
            [var both] => new Vector2(both.Number),
            [var x, var y] => new Vector2(x.Number, y.Number),
            _ => throw source.GetValueOrDefault().Fault("expected one number or two"),
        };
}
