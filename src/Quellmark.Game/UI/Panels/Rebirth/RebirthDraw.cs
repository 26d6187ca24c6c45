namespace Quellmark.Game.UI;

/// <summary>The permanent upgrade that one rebirth wins and reveals.</summary>
/// <param name="upheroid">The hero; 0 when the prize is something else.</param>
/// <param name="othertype">What it is when it is no hero.</param>
/// <param name="tid">The tower.</param>
public readonly record struct RebirthDraw(int upheroid, RebirthDraw.Prize othertype, int tid)
{
    public const int Heroes = 3;

    private const int Bonuses = 2;
    private const int HighestCritAdd = 9;
    private const int GuidedRebirths = 2;

    public enum Prize
    {
        Tower,
        GoldBonus,
        CritBonus,
    }

    public bool bUphero => upheroid > 0;

    /// <summary>The kinds of tower that can be upgraded: all but the first, the wall.</summary>
    public static IEnumerable<int> UpgradableTowers(GameData player) => player.towerIDList.Skip(1);

    /// <summary>Draws an upgrade and gives it to the player.</summary>
    public static RebirthDraw Grant(GameData player)
    {
        var draw = Roll(player);
        if (draw.othertype == Prize.GoldBonus)
            player.GoldAdd++;
        else if (draw.othertype == Prize.CritBonus)
            player.CritAdd++;

        // The first rebirths always strengthen a tower that is in use. A bonus that was rolled is won on top.
        if (player.ResetTimes < GuidedRebirths)
            draw = new RebirthDraw(0, Prize.Tower, CoinToss() ? TowerId.Piercer : TowerId.Arrow);

        if (draw.bUphero)
            player.UpdateHero(draw.upheroid);
        else if (draw.othertype == Prize.Tower)
            player.UpTowerID(draw.tid);
        return draw;
    }

    private static RebirthDraw Roll(GameData player)
    {
        var towers = UpgradableTowers(player).Where(player.BTowerUNLock).ToArray();
        var hero = Wins(Heroes) ? BattleFuncion.GetRandom(1, Heroes) : 0;
        var tower = towers[BattleFuncion.GetRandom(0, towers.Length - 1)];
        if (hero > 0 || !Wins(Bonuses))
            return new RebirthDraw(hero, Prize.Tower, tower);
        return new RebirthDraw(0, player.CritAdd < HighestCritAdd && CoinToss() ? Prize.CritBonus : Prize.GoldBonus, 0);

        bool Wins(int lots) => BattleFuncion.GetRandom(0, towers.Length + Heroes + Bonuses) < lots;
    }

    private static bool CoinToss() => BattleFuncion.GetRandomPCT() < 50;
}
