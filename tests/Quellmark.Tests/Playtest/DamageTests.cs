/*
 * Runs the damage command, which starts the game on saves that were cut short or changed, and
 * checks the counts it reports.
 */
using System.Text.Json.Nodes;

namespace Quellmark.Tests.PlaytestTests;

public sealed class DamageTests
{
    private const int Step = 20;
    private const int Changed = 12;

    [Fact]
    public async Task EachDamagedSaveStartsABattleAndEveryRefusedOneIsKept()
    {
        var run = await BuiltProgram.Run(
            BuiltProgram.Playtest,
            ["damage", "--count", $"{Changed}", "--cut-every", $"{Step}"]
        );
        var figures = Assert.IsType<JsonObject>(JsonNode.Parse(run.Output), exactMatch: false);
        // A missing figure becomes -1, so it cannot pass for zero failures.
        int Figure(string name) => figures[name]?.GetValue<int>() ?? -1;

        Assert.True(run.ExitCode == 0 && Figure("failures") == 0, run.Output + run.Error);
        // Rounds up: 1001 bytes cut every 20 make 51 cuts.
        var cuts = (Figure("saveBytes") + Step - 1) / Step;
        Assert.Equal((cuts + Changed, cuts), (Figure("starts"), Figure("cuts")));
        Assert.InRange(Figure("refusedSaves"), cuts / 2, int.MaxValue);
    }
}
