namespace Quellmark.Playtest;

// When to be reborn, and when to call a boss.
public sealed partial class Bot
{
    // Defeats in a row that get no further than the deepest defeat of this life, before the bot is reborn.
    private const int FruitlessDefeats = 3;

    // Floors past a defeat with a called boss before the bot calls again.
    private const int BossPause = 5;

    // Bosses can be called past this floor, and not on the floors that bring their own.
    private const int LastFloorWithoutCalls = 100;
    private const int BossFloors = 100;

    private const string RebirthButton = Sight.Hud + "/top/reset";
    private const string BossButton = Sight.Hud + "/B/btn";
    private const string BossConfirm = "MessageBoxUI/ButtonConfim/Button";

    private int deepestDefeat;
    private int fruitless;
    private int calledOn;
    private int callAgainAfter;

    private void NoteDefeat(int floor)
    {
        if (floor == calledOn)
            callAgainAfter = floor + BossPause;
        if (floor > deepestDefeat)
            (deepestDefeat, fruitless) = (floor, 1);
        else
            fruitless++;
    }

    /// <summary>Losing again and again, on a floor deep enough for a rebirth, as its panel says in red when it is not.</summary>
    private bool IsStuck() =>
        fruitless >= FruitlessDefeats
        && sight.Floor >= Battlelogic.RebirthFloor
        && !game.IsShown(RebirthButton + "/mask");

    private bool TryRebirth()
    {
        game.Click(RebirthButton);
        if (!TryClickWhenShown("RevivalUI/info/re") || !TryClickWhenShown("RevivalUI/showget/tip"))
        {
            TryClickWhenShown("RevivalUI/info/ok");
            return false;
        }
        game.TryWaitUntil(() => !game.IsShown("RevivalUI") && !game.IsShown("ChangeDayEffectUI"), PanelSeconds);
        figures.Reborn();
        (deepestDefeat, fruitless, calledOn, callAgainAfter) = (0, 0, 0, 0);
        prices.Clear();
        Tell("reborn");
        return true;
    }

    /// <summary>Calls a boss in place of the floor's wave, once on each floor, while it has not cost a run lately.</summary>
    private void TryCallBoss()
    {
        var floor = sight.Floor;
        if (
            floor <= LastFloorWithoutCalls
            || floor % BossFloors == 0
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

    private bool TryClickWhenShown(string path)
    {
        if (!game.TryWaitUntil(() => game.CanClick(path), PanelSeconds))
            return false;
        game.Click(path);
        return true;
    }
}
