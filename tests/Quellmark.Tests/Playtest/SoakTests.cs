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
    [InlineData(0, 0, true, true)]
    [InlineData(4, 150, true, true)]
    [InlineData(7, 0, false, true)]
    [InlineData(0, 250, true, false)]
    public void TheLastTenthMayLieALittleAboveTheSecondAndTheWarmUpIsLeftOut(
        int percentMore,
        int nodesMore,
        bool memoryFlat,
        bool nodesFlat
    )
    {
        // Forty samples: the warm-up of four far below the rest, then the four of the second tenth, which the last
        // four are weighed against. The middle rises by no more than the end.
        var samples = Enumerable
            .Range(0, 40)
            .Select(index =>
                index switch
                {
                    < 4 => (1_000L, 10),
                    < 36 => (100_000L + percentMore * 1_000L * (index - 4) / 32, 1_000 + nodesMore * (index - 4) / 32),
                    _ => (100_000L + percentMore * 1_000L, 1_000 + nodesMore),
                }
            )
            .ToArray();

        var flatness = Flatness.Of(samples);

        Assert.Equal((memoryFlat, nodesFlat), (flatness.MemoryFlat, flatness.NodesFlat));
    }
}
