/*
 * Checks the window shown after a lost run and its two ways on: restarting at the start of the
 * block of ten floors, or watching a video to continue on the same floor. LoseOn plays a battle
 * until that window can be clicked, and the tests then press its buttons and wait for play to
 * resume.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.UITests;

public sealed class EndTests
{
    private static Battlelogic Battle => Battlelogic.Instance;

    private static GameData Player => GameData.Instance;

    /// <summary>
    /// The restart floor is floor - (floor - 1) % 10, so 20 goes back to 11, while 11 and 1 are
    /// already first in their block.
    /// </summary>
    [FreshTheory]
    [InlineData(10, 1)]
    [InlineData(20, 11)]
    [InlineData(11, 11)]
    [InlineData(1, 1)]
    [InlineData(105, 101)]
    public void ARestartGoesBackToTheFirstFloorOfTheBlockWithTheTowers(int floor, int restart)
    {
        using var game = LoseOn(floor);
        Assert.Equal(
            ("1", $"{floor}", $"层数:{restart}", $"层数:{floor}"),
            (
                game.Text("EndUI/info/1/num1"),
                game.Text("EndUI/info/1/num2"),
                game.Text("EndUI/info/re/num"),
                game.Text("EndUI/info/removie/num")
            )
        );
        Assert.False(game.CanClick("BattleUI/top/info/speed"));

        game.Click("EndUI/info/re");
        game.WaitUntil(() => Battle.battleState == EBattleState_Play, 5);

        Assert.Equal((restart, restart, 10_000), (Battle.Layer, Player.lastStarLayer, Player.GetGold()));
        Assert.Equal([(TowerId.Arrow, 305)], Battle.towerList.Select(tower => (tower.ID, tower.PosIndex)));
    }

    [FreshFact]
    public void AfterAVideoTheRunGoesOnOnTheSameFloorWith300Gold()
    {
        using var game = LoseOn(37);
        // Without a video the click must change nothing: the battle stays ended and the window
        // stays open.
        game.Ads.HasVideo = false;
        game.Click("EndUI/info/removie");
        game.Wait(1);
        Assert.Equal((EBattleState_End, 0, true), (Battle.battleState, game.Ads.VideosShown, game.IsShown("EndUI")));

        game.Ads.HasVideo = true;
        game.Click("EndUI/info/removie");
        game.Ads.Reward();
        game.WaitUntil(() => Battle.battleState == EBattleState_Play, 5);

        // The reward adds 300 to the 10,000 gold that a plain restart shows.
        Assert.Equal((37, 10_300), (Battle.Layer, Player.GetGold()));
        Assert.Equal((37, 0), (Player.lastStarLayer, Player.lastKillnum));
        Assert.False(game.IsShown("EndUI"));
    }

    /// <summary>
    /// Hours are neither wrapped at a day nor cut to two digits: 400,000 s is 111 h and 400 s,
    /// shown as 111:06:40.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(35999, "09:59:59")]
    [InlineData(40000, "11:06:40")]
    [InlineData(400_000, "111:06:40")]
    public void TheRunsLengthShowsHoursMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, PlayTimeText.Of(seconds));

    /// <summary>
    /// The fast enemy ends the run within the 8 s allowed. The caller owns the returned game and
    /// has to dispose of it.
    /// </summary>
    private static TestGame LoseOn(int floor)
    {
        var game = new Scenario(floor) { Towers = [(TowerId.Arrow, 305, 1)] }.PlayQuietly();
        game.Place(513, speed: 80);
        game.WaitUntil(() => game.CanClick("EndUI/info/re"), 8);
        return game;
    }
}
