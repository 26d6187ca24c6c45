/*
 * Holds the battle's random draws to the published Mersenne Twister outputs for seed 5489, first
 * on the generator alone and then through the static battle functions. Those draw from one shared
 * sequence, so the order of the calls in the last test decides which reference output each call
 * must use up.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class RandomTests
{
    private const int ReferenceSeed = 5489;

    private static readonly uint[] Reference = [3499211612, 581869302, 3890346734, 3586334585, 545404204];

    [Fact]
    public void TheGeneratorGivesThePublishedOutputs()
    {
        var generator = new MersenneTwister(ReferenceSeed);

        var outputs = Enumerable.Range(0, 10000).Select(_ => generator.rand()).ToArray();

        Assert.Equal(Reference, outputs[..5]);
        Assert.Equal(4123659995, outputs[^1]);
    }

    [Fact]
    public void TheWidestRangeIsThePlainOutput() =>
        Assert.Equal(Reference[0], new MersenneTwister(ReferenceSeed).rand(uint.MaxValue, 0));

    [FreshFact]
    public void DrawsAreRemaindersOfTheOutputsOfTheHostsSeed()
    {
        using var game = TestGame.Empty(seed: ReferenceSeed);

        // Neither this call nor the next may use up an output, because the draw after them still
        // expects Reference[0].
        Assert.Equal(7, BattleFuncion.GetRandom(7, 7));
        Assert.Equal(0, BattleFuncion.GetRandom(0, -1));
        // The bounds are inclusive, so -15 to 15 holds 31 values: 3499211612 % 31 is 29, which
        // gives 14.
        Assert.Equal(-15 + Reference[0] % 31L, BattleFuncion.GetRandom(-15, 15));
        Assert.Equal(3 + Reference[1] % 3L, BattleFuncion.GetRandom(5, 3));
        // A negative maximum is logged and counts as 0, so the range is -5 to 0, six values.
        Assert.Equal(-5 + Reference[2] % 6L, BattleFuncion.GetRandom(-5, -2));
        Assert.Equal(Reference[3] % 101L, BattleFuncion.GetRandomPCT());
        Assert.Equal(["GetRandom max <0 -1", "GetRandom max <0 -2"], game.Logged.Errors);

        BattleFuncion.SetRandomSeed(ReferenceSeed);
        Assert.Equal(Reference[0] % 101L, BattleFuncion.GetRandomPCT());
    }
}
