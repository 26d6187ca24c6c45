namespace Quellmark.Engine;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little too far and settles back.</summary>
    Overshoot,
}

/// <summary>The sums behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Spring = 1.7f;

    public static float At(this Ease ease, float share) =>
        ease switch
        {
            Ease.In => share * share,
            Ease.Out => share * (2 - share),
            Ease.InOut => share * share * (3 - 2 * share),
            Ease.Overshoot => 1 + (share - 1) * (share - 1) * ((Spring + 1) * (share - 1) + Spring),
            _ => share,
        };
}
