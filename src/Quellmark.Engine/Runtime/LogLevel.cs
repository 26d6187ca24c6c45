namespace Quellmark.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}
