using System.Text.Json.Nodes;
using Quellmark.Playtest;

namespace Quellmark.Tests.PlaytestTests;

public sealed class KillTests
{
    // Three saves, of which the last was begun when the game was killed, and the next start.
    private const string Saves =
        "start\nloaded 500\nsaving A 501\nsaved A\nsaving B 502\nsaved B\nsaving C 503\nstart\n";

    [Fact]
    public async Task GamesKilledWhileSavingAndSavesWithEachOperationFailingStartWithTheLastSaveOrTheOneBefore()
    {
        var run = await BuiltProgram.Run(BuiltProgram.Playtest, ["kill", "--count", "3"]);

        var figures = Assert.IsType<JsonObject>(JsonNode.Parse(run.Output), exactMatch: false);
        int Figure(string name) => figures[name]?.GetValue<int>() ?? -1;

        Assert.True(run.ExitCode == 0 && Figure("failures") == 0, run.Output + run.Error);
        // Three kills and one after a save, a save for each of its four operations failing and one that works, and
        // the start after them.
        Assert.Equal((3 + 1 + 4 + 1 + 1, 4), (Figure("starts"), Figure("operationsPerSave")));
        // At least the one before the failing operations and the one in which none fails.
        Assert.InRange(Figure("saves"), 2, int.MaxValue);
    }

    [Theory]
    [InlineData(Saves + "read save C\nloaded 503", 0)]
    [InlineData(Saves + "read save B\nloaded 502", 0)]
    [InlineData(Saves + "read save A\nloaded 501", 1)]
    [InlineData(Saves + "read save B\nread backup A\nloaded 502", 1)]
    [InlineData(Saves + "read save C\nloaded 502", 1)]
    [InlineData(Saves + "loaded 500", 1)]
    [InlineData(
        "start\nloaded 500\nsaving A 501\nstart\nloaded 500\nsaving A 501\nsaved A\nstart\nread save A\nloaded 501",
        0
    )]
    [InlineData("start\nloaded 500\nsaving A 501\nstart\nread save A\nloaded 501", 0)]
    [InlineData(Saves + "read save C\nloaded 503\nstart\nread save B\nloaded 502", 1)]
    [InlineData(
        Saves
            + "read save C\nloaded 503\nstart\nread save C\nloaded 503\nsaving D 504\nsaved D\nsaving E 505\nstart\nread save D\nloaded 504",
        0
    )]
    public void AStartMustHaveTheSaveBegunIfItLandedOrElseTheLastFinishedAndNeedNoBackup(string ledger, int failures)
    {
        // A line cut short by a kill is left out.
        var judged = new LedgerCheck(listedFailures: 1).Judge($"{ledger}\nsaving unfini");

        Assert.Equal(failures, (int?)judged["failures"]);
    }
}
