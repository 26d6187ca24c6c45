/*
 * Checks that six hexadecimal digits in either case give red, green and blue as fractions of 255,
 * so 85 becomes 133 / 255.
 */
namespace Quellmark.Tests.DataTests;

public sealed class BattleConfigTests
{
    [Fact]
    public void AColourIsTheFirstSixHexadecimalDigits()
    {
        Assert.Equal(new Color(1, 133 / 255f, 25 / 255f), BattleConfig.HexToColor("fF851900 and more"));
        Assert.Throws<ArgumentOutOfRangeException>(() => BattleConfig.HexToColor("FF851"));
        Assert.Throws<FormatException>(() => BattleConfig.HexToColor("#FF8519"));
    }
}
