namespace Quellmark.Game.Data;

/// <summary>Picks a row by weight.</summary>
internal static class WeightedDraw
{
    /// <summary>The draw includes both 0 and the total, so the first candidate has one chance more than its weight.</summary>
    public static T? From<T>(List<T> candidates, Func<T, int> weight)
        where T : class
    {
        var left = BattleFuncion.GetRandom(0, candidates.Sum(weight));
        foreach (var candidate in candidates)
        {
            left -= weight(candidate);
            if (left <= 0)
                return candidate;
        }
        return null;
    }
}
