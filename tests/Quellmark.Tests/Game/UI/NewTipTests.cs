/*
 * Follows the banners shown between two floors. Each case starts one floor below, finishes it and
 * records which banners appear, in order, until the battle enters its start state, then compares
 * the sequence and the time it took. The expected text joins banner paths with spaces, and a star
 * marks the first banner when it announces a new highest floor.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class NewTipTests
{
    private static readonly string[] Banners = ["info/tip1", "info/tip2", "info/tip3", "info2"];

    private static Battlelogic Battle => Battlelogic.Instance;

    [FreshTheory]
    [InlineData(3, 100, "info/tip1", 2.2)]
    [InlineData(31, 100, "info/tip1 info2", 5.8)]
    [InlineData(20, 19, "info/tip1* info/tip2 info/tip3", 6.6)]
    [InlineData(21, 20, "info/tip1* info/tip2 info2", 7.8)]
    [InlineData(82, 81, "info/tip1* info/tip2", 4.4)]
    [InlineData(100, 99, "info/tip1* info/tip2", 4.4)]
    [InlineData(101, 100, "info/tip1*", 2.2)]
    public void EachFloorShowsTheTipsThatApplyAndThenStarts(int floor, int highest, string shown, double seconds)
    {
        using var game = new Scenario(floor - 1) { MaxFloor = highest }.PlayQuietly();
        game.FinishFloor();
        var (seen, start) = (new List<string>(), Clock.Now);

        game.WaitUntil(
            () =>
            {
                // No banner is visible between two steps, and such moments are skipped.
                if (Banners.FirstOrDefault(banner => game.IsShown("NewTipUI/" + banner)) is { } banner)
                {
                    var marked = banner + (game.IsShown("NewTipUI/info/tip1/new") ? "*" : "");
                    // The check runs many times while a banner stands, so it is added only when it
                    // differs from the last one.
                    if (seen.LastOrDefault() != marked)
                        seen.Add(marked);
                }
                return Battle.battleState == EBattleState_Start;
            },
            15
        );

        Assert.Equal(shown, string.Join(' ', seen));
        // Each step waits for a frame of its own.
        Assert.Equal(seconds, Clock.Now - start, 0.2);
        // The highest floor does not drop: after floor 3 it is still 100, while reaching 101
        // raises it to 101.
        Assert.Equal((floor, Math.Max(floor, highest)), (Battle.Layer, GameData.Instance.MaxLayer));
        // Floor 20 unlocks this tower, whose lock is lifted once the floor has been reached.
        Assert.False(game.IsShown("BattleUI/right/tower/Grid/9/mask"));
    }
}
