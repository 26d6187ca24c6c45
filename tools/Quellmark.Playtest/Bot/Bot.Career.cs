namespace Quellmark.Playtest;

// When to be reborn, and when to call a boss.
public sealed partial class Bot
{
    // Defeats in a row that get no further than the deepest defeat of this life, before the bot is reborn.
    private const int FruitlessDefeats = 3;

    // A boss that keeps this much less of its health than last time shows that trying again pays.
    private const float BossProgress = 0.05f;

    // Floors past a defeat with a called boss before the bot calls again.
    private const int BossPause = 5;

    // Bosses can be called past this floor, and not on the floors that bring their own.
    private const int LastFloorWithoutCalls = 100;
    private const int BossFloors = 100;

    private const string RebirthButton = Sight.Hud + "/top/reset";
    private const string BossButton = Sight.Hud + "/B/btn";
    private const string UpgradeCards = "RevivalUI/info/ScrollView/Grid";
    private const string BossConfirm = "MessageBoxUI/ButtonConfim/Button";

    // A defeat with fliers still about makes the player weigh them this much more, up to a walker's worth.
    private const float FlierLesson = 0.2f;

    private float flierShare = TowerWorth.FlierShare;
    private int deepestDefeat;
    private float bossHealthLeft = 1;
    private int fruitless;
    private int calledOn;
    private int callAgainAfter;

    // The tries at the floor's own boss, where this life lost deepest.
    private readonly BossTries bossTries = new();

    private void NoteDefeat(int floor)
    {
        if (floor == calledOn)
            callAgainAfter = floor + BossPause;
        if (sight.Walkers.Any(walker => walker.Flies))
            flierShare = Math.Min(1, flierShare + FlierLesson);
        var boss = sight.Walkers.Where(walker => walker.Boss).Select(walker => walker.Health).DefaultIfEmpty(1).Min();
        if (floor > deepestDefeat)
        {
            (deepestDefeat, fruitless, bossHealthLeft) = (floor, 1, boss);
            bossTries.Clear();
        }
        else if (floor == deepestDefeat && boss < bossHealthLeft - BossProgress)
            (fruitless, bossHealthLeft) = (1, boss);
        else
            fruitless++;
        if (boss < 1)
            progress.WriteLine($"  the boss kept {boss:P0} of its health");
        if (floor == deepestDefeat && IsBossFloor(floor) && boss < 1)
            bossTries.Add(boss);
    }

    /// <summary>
    /// Losing again and again, on a floor deep enough for a rebirth, as its panel says in red when it is not; at a
    /// floor's own boss, losing while the tries no longer bring it down soon.
    /// </summary>
    private bool IsStuck() =>
        (IsBossFloor(deepestDefeat) ? bossTries.IsOutOfReach() : fruitless >= FruitlessDefeats)
        && sight.Floor >= Battlelogic.RebirthFloor
        && !game.IsShown(RebirthButton + "/mask");

    private static bool IsBossFloor(int floor) => floor > 0 && floor % BossFloors == 0;

    private bool TryRebirth()
    {
        game.Click(RebirthButton);
        if (game.TryWaitUntil(() => game.CanClick("RevivalUI/info/re"), PanelSeconds))
            ReadUpgrades();
        if (!TryClickWhenShown("RevivalUI/info/re") || !TryClickWhenShown("RevivalUI/showget/tip"))
        {
            TryClickWhenShown("RevivalUI/info/ok");
            return false;
        }
        game.TryWaitUntil(() => !game.IsShown("RevivalUI") && !game.IsShown("ChangeDayEffectUI"), PanelSeconds);
        figures.Reborn();
        (deepestDefeat, fruitless, calledOn, callAgainAfter, bossHealthLeft) = (0, 0, 0, 0, 1);
        bossTries.Clear();
        Tell(
            "reborn, upgrades "
                + string.Join(" ", upgrades.Where(kind => kind.Value > 0).Select(kind => $"{kind.Key}+{kind.Value}"))
        );
        return true;
    }

    /// <summary>Calls a boss in place of the floor's wave, once on each floor, while it has not cost a run lately.</summary>
    private void TryCallBoss()
    {
        var floor = sight.Floor;
        if (
            floor <= LastFloorWithoutCalls
            || IsBossFloor(floor)
            || floor == calledOn
            || floor <= callAgainAfter
            || game.IsShown(BossButton + "/mask")
            || !game.IsShown(BossButton + "/boss")
            || sight.Walkers.Any(walker => walker.Boss)
            || !game.CanClick(BossButton)
        )
            return;

        game.Click(BossButton);
        if (TryClickWhenShown(BossConfirm))
            calledOn = floor;
    }

    /// <summary>
    /// Notes the upgrades that the rebirth panel's cards show face up: three heroes and two bonuses, then a card for
    /// each kind of tower but the wall, in the order of their unlocking.
    /// </summary>
    private void ReadUpgrades()
    {
        const int CardsBeforeTowers = RebirthDraw.Heroes + 2;
        var cards = game.At(UpgradeCards).Children.Where(card => card.Active).ToArray();
        var kinds = RebirthDraw.UpgradableTowers(GameData.Instance).ToArray();
        for (var i = 0; i < kinds.Length && CardsBeforeTowers + i < cards.Length; i++)
        {
            var steps = cards[CardsBeforeTowers + i].Find("jnum");
            upgrades[kinds[i]] = steps is { IsLive: true } ? Sight.Read(steps.Need<Label>().Text.TrimStart('+')) : 0;
        }
    }

    private bool TryClickWhenShown(string path)
    {
        if (!game.TryWaitUntil(() => game.CanClick(path), PanelSeconds))
            return false;
        game.Click(path);
        return true;
    }
}
