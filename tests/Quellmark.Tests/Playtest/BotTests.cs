/*
 * Tests the bot that plays the game by itself, and the helpers it judges by. The first tests let a
 * Bot with a fixed seed play for a set span of game hours, then compare the figures it returns and
 * the towers left in Battlelogic. The others feed BossTries and Sight directly, or run the built
 * program with the bot command and read its JSON answer.
 */
using System.Text.Json.Nodes;
using Quellmark.Playtest;

namespace Quellmark.Tests.PlaytestTests;

public sealed class BotTests
{
    // The straight way from the portal to the crystal is 13 tiles; within minutes the maze more than doubles it.
    private const int MazeWayTiles = 30;
    private const int StartingTowers = 4;

    [FreshFact]
    public void ASensibleBotWallsAMazeAndClimbsTheFirstTenFloorsWithoutADefeat()
    {
        using var game = TestGame.Empty(seed: 3);
        // 3.0 / 60 hours are 180 seconds, and the range below leaves 5 more for the last action to
        // end.
        var figures = new Bot(game, seed: 3, idle: false, TextWriter.Null).Play(hours: 3.0 / 60);

        Assert.Equal((0, 0), (figures.Defeats, figures.Rebirths));
        Assert.InRange(figures.MaxFloor, 10, 30);
        Assert.InRange(figures.PlaySeconds, 180, 185);
        // Without a path the count is null, the comparison is false and the test fails.
        Assert.True(Battlelogic.Instance.pathNode?.Count >= MazeWayTiles, $"{Battlelogic.Instance.pathNode?.Count}");
        // The floors must be listed from 1 to the highest without a gap or a repeat.
        Assert.Equal(figures.Floors.Select(seen => seen.Floor), Enumerable.Range(1, figures.MaxFloor));
    }

    [FreshFact]
    public void ABotKeptToOneKindBuildsOnlyWallsAndThatKindAndLeavesTheOtherStartingTowersAlone()
    {
        using var game = TestGame.Empty(seed: 3);
        new Bot(game, seed: 3, idle: false, TextWriter.Null, onlyKind: TowerId.Spikes).Play(hours: 3.0 / 60);

        var towers = Battlelogic.Instance.towerList;
        Assert.Contains(towers, tower => tower.ID == TowerId.Spikes && tower.Level > 1);
        // Any tower that is neither a wall nor spikes must be an arrow tower still at level 1, so
        // the bot has not spent gold on it.
        Assert.All(
            towers.Where(tower => tower.ID is not (TowerId.Wall or TowerId.Spikes)),
            tower => Assert.Equal((TowerId.Arrow, 1), (tower.ID, tower.Level))
        );
        Assert.True(towers.Count(tower => tower.ID == TowerId.Arrow) <= StartingTowers / 2);
    }

    [FreshFact]
    public void AnIdlePlayerLosesOnAnEarlyFloorAndStops()
    {
        using var game = TestGame.Empty(seed: 3);
        var figures = new Bot(game, seed: 3, idle: true, TextWriter.Null).Play(hours: 1);

        // No defeat at all counts as floor 0, which lies outside the range and fails.
        Assert.InRange(figures.FirstDefeatFloor ?? 0, 3, 10);
        Assert.Equal((1, figures.FirstDefeatFloor), (figures.Defeats, (int?)figures.MaxFloor));
        Assert.Equal(StartingTowers, Battlelogic.Instance.towerList.Count);
    }

    /// <summary>
    /// The numbers are the boss's health left after each try. What is left divided by the loss per
    /// try over the last three tells how many more are needed: 0.24 / 0.03 = 8 and 0.5 / 0.05 = 10
    /// are still worth it, 0.18 / 0.01 = 18 is not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.6f, 0.55f }, false)] // too few tries to judge
    [InlineData(new[] { 0.6f, 0.55f, 0.5f }, false)] // a tenth more at this pace
    [InlineData(new[] { 0.75f, 0.72f, 0.69f }, true)] // twenty-three more
    [InlineData(new[] { 0.75f, 0.72f, 0.69f, 0.3f, 0.27f, 0.24f }, false)] // the pace of the last three counts
    [InlineData(new[] { 0.5f, 0.2f, 0.19f, 0.18f }, true)] // a quick start does not, once it slows
    [InlineData(new[] { 0.1f, 0.1f, 0.1f }, true)] // no progress
    [InlineData(new[] { 0.1f, 0.12f, 0.14f }, true)] // losing ground
    public void ABossIsGivenUpOnlyOnceTheLastTriesNoLongerBringItDownSoon(float[] kept, bool outOfReach)
    {
        var tries = new BossTries();
        foreach (var health in kept)
            tries.Add(health);
        Assert.Equal(outOfReach, tries.IsOutOfReach());
        // Clearing drops the earlier tries, so the verdict falls back to too few to judge.
        tries.Clear();
        Assert.False(tries.IsOutOfReach());
    }

    /// <summary>
    /// A shortened number is read without guessing at the digits it hides, so 12.3K is 12,300. Text
    /// that is no number gives 0.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("999", 999)]
    [InlineData("2,616", 2616)]
    [InlineData("12.3K", 12_300)]
    [InlineData("1.2M", 1_200_000)]
    [InlineData("", 0)]
    [InlineData("X 3", 0)]
    public void ShownNumbersAreReadAsTheLeastTheyStandFor(string shown, int number) =>
        Assert.Equal(number, Sight.Read(shown));

    [Fact]
    public async Task TheCommandAnswersInJsonAloneAndDrawsThePlot()
    {
        using var folder = new TemporaryFolder();
        // 0.02 hours are 72 seconds of play. The output must parse as one JSON object, so progress
        // such as "floor 2" goes to the error stream.
        var run = await BuiltProgram.Run(
            BuiltProgram.Playtest,
            ["bot", "--seed", "2", "--hours", "0.02", "--plot", folder["plot.svg"]]
        );

        Assert.Equal(0, run.ExitCode);
        var answer = Assert.IsType<JsonObject>(JsonNode.Parse(run.Output));
        Assert.Equal(
            ["firstDefeatFloor", "maxFloor", "defeats", "rebirths", "playSeconds", "exceptions", "milestones"],
            answer.Select(field => field.Key)
        );
        Assert.Equal(0, (int?)answer["exceptions"]);
        Assert.Equal("""{"50":null,"101":null,"200":null}""", answer["milestones"]?.ToJsonString());
        Assert.Contains("floor 2", run.Error);
        Assert.Contains("<polyline", File.ReadAllText(folder["plot.svg"]));
    }
}
