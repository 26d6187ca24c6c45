using System.Text.Json.Nodes;
using Quellmark.Playtest;

namespace Quellmark.Tests.PlaytestTests;

public sealed class SoakTests
{
    [Fact]
    public async Task MemoryAndNodesStayFlatOverFloorsAndLanguageChanges()
    {
        var run = await BuiltProgram.Run(BuiltProgram.Playtest, ["soak", "--floors", "20", "--languages", "5"]);

        var figures = Assert.IsType<JsonObject>(JsonNode.Parse(run.Output), exactMatch: false);
        Assert.Equal(0, run.ExitCode);
        Assert.Equal(
            (20, 5, 20, true, true, 0),
            (
                (int?)figures["floors"],
                (int?)figures["languageChanges"],
                (int?)figures["samples"],
                (bool?)figures["memoryFlat"],
                (bool?)figures["nodesFlat"],
                (int?)figures["exceptions"]
            )
        );
    }

    [Theory]
    [InlineData(20_000, 0, 0, true, true)]
    [InlineData(20_000, 800, 150, true, true)]
    [InlineData(20_000, 1_400, 0, false, true)]
    [InlineData(20_000, 0, 250, true, false)]
    [InlineData(3_000, 400, 0, true, true)]
    [InlineData(3_000, 600, 0, false, true)]
    public void TheLastTenthMayLieALittleAboveTheSecondAndTheWarmUpIsLeftOut(
        int baseKilobytes,
        int kilobytesMore,
        int nodesMore,
        bool memoryFlat,
        bool nodesFlat
    )
    {
        // Forty samples: the warm-up of four far below the rest, then the four of the second tenth, which the last
        // four are weighed against. The middle rises by no more than the end. A large heap may grow by 5 %, a small
        // one by half a megabyte.
        var (before, more) = (baseKilobytes * 1_024L, kilobytesMore * 1_024L);
        var samples = Enumerable
            .Range(0, 40)
            .Select(index =>
                index switch
                {
                    < 4 => (1_000L, 10),
                    < 36 => (before + more * (index - 4) / 32, 1_000 + nodesMore * (index - 4) / 32),
                    _ => (before + more, 1_000 + nodesMore),
                }
            )
            .ToArray();

        var flatness = Flatness.Of(samples);

        Assert.Equal((memoryFlat, nodesFlat), (flatness.MemoryFlat, flatness.NodesFlat));
    }
}
