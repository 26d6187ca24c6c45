/*
 * Proves that fresh cases share no statics: each logs once, and a shared count would reach two in
 * the second.
 */
namespace Quellmark.Tests.Support;

public sealed class FreshTests
{
    [FreshTheory]
    [InlineData(LogLevel.Error)]
    [InlineData(LogLevel.Exception)]
    public void EachCaseStartsWithUntouchedStatics(LogLevel level)
    {
        Log.Caught(level.ToString());

        Assert.Equal(1, Log.ExceptionCount);
    }
}
