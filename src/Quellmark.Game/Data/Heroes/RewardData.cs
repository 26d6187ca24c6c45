namespace Quellmark.Game.Data;

/// <summary>One line of a list of rewards.</summary>
public sealed class RewardData
{
    public const int Item = 2;
    public const int Hero = 3;

    /// <summary><see cref="Item"/> or <see cref="Hero"/>, which tells the table that <see cref="id"/> is of.</summary>
    public int type { get; set; }
    public int id { get; set; }
    public int num { get; set; }
}
