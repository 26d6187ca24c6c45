using Quellmark.Desktop;

namespace Quellmark.Tests.DesktopTests;

public sealed class ClickEchoesTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    // An echo: the same point a quarter of a millisecond later, or as late as one came on a busy machine.
    [InlineData(Millisecond / 4, 0, false)]
    [InlineData(11 * Millisecond, 0, false)]
    // A quick double click, and a click elsewhere at once.
    [InlineData(40 * Millisecond, 0, true)]
    [InlineData(Millisecond / 4, 30, true)]
    public void OnlyAnEchoOfAClickIsDropped(ulong later, float elsewhere, bool takesSecond)
    {
        var echoes = new ClickEchoes();
        var start = 7_449_518_908UL;
        var point = new Vector2(1189, 41);

        Assert.True(echoes.TakesPress(start, point));
        Assert.True(echoes.TakesRelease());
        Assert.Equal(takesSecond, echoes.TakesPress(start + later, point + new Vector2(elsewhere, 0)));
        Assert.Equal(takesSecond, echoes.TakesRelease());

        // Whatever came before, the next click is taken.
        Assert.True(echoes.TakesPress(start + 500 * Millisecond, point));
        Assert.True(echoes.TakesRelease());
    }
}
