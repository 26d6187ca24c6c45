/*
 * Collects log lines by subscribing to Log.Written and filters them by level on request. The
 * handler is never removed, so a record goes on collecting after its test has stopped looking.
 */
using System.Collections.Concurrent;

namespace Quellmark.Tests.Support;

/// <summary>Everything that is logged from its creation on.</summary>
public sealed class LogRecord
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];

    public LogRecord() => Log.Written += (level, text) => lines.Enqueue((level, text));

    public string[] Messages => At(LogLevel.Message);
    public string[] Warnings => At(LogLevel.Warning);
    public string[] Errors => At(LogLevel.Error);
    public string[] Exceptions => At(LogLevel.Exception);
    public string[] All => [.. lines.Select(line => line.Text)];

    /// <summary>
    /// Drops the lines so far but stays subscribed, so later ones still come in.
    /// </summary>
    public void Clear() => lines.Clear();

    private string[] At(LogLevel level) => [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
}
