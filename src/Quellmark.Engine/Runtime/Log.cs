namespace Quellmark.Engine;

/// <summary>The one log. It keeps nothing: the host decides where the lines go. Any thread may write.</summary>
public static class Log
{
    private static int exceptionCount;

    public static event Action<LogLevel, string>? Written;

    /// <summary>How many exceptions have been logged since the start.</summary>
    public static int ExceptionCount => exceptionCount;

    public static void Message(string text) => Written?.Invoke(LogLevel.Message, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>Logs a caught exception as an error in the caller's words, and counts it all the same.</summary>
    public static void Caught(string text)
    {
        Interlocked.Increment(ref exceptionCount);
        Error(text);
    }

    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref exceptionCount);
        Written?.Invoke(LogLevel.Exception, exception.ToString());
    }
}
