namespace Quellmark.Game.Battle;

/// <summary>What towers cost. The sums stop at the limits of 32 bits, and no price is below zero.</summary>
public static class TowerPrices
{
    /// <param name="standing">How many of the kind are on the map already.</param>
    public static int Build(TowerConfig row, int standing) => Limited(row.Gold + (long)row.Gold_num_add * standing);

    /// <summary>From this level to the next, rounded down to tens.</summary>
    public static int Upgrade(TowerConfig row, int level) =>
        Limited(((long)row.Gold_level_add * level + row.Gold / 2) / 10 * 10);

    /// <summary>Half of the first price and of all upgrades, these taken before their rounding.</summary>
    public static int Refund(TowerConfig row, int level)
    {
        long upgrades = Math.Max(0, level - 1);
        var surcharges = (Int128)row.Gold_level_add * (upgrades * (upgrades + 1) / 2);
        return Limited(long.CreateSaturating((row.Gold + row.Gold / 2 * upgrades + surcharges) / 2));
    }

    private static int Limited(long price) => (int)Math.Clamp(price, 0, int.MaxValue);
}
