/*
 * Listens to the engine's log for as long as the object lives, and writes each message as one line
 * to quellmark.log in the data folder.
 */
using Serilog;
using Serilog.Events;
using Log = Quellmark.Engine.Log;

namespace Quellmark.Desktop;

/// <summary>Keeps the log in the data folder, in two files of a limited size. Nothing goes to the terminal.</summary>
public sealed class LogFile : IDisposable
{
    private const int LargestBytes = 1 << 20;

    private readonly Serilog.Core.Logger file;

    public LogFile(string dataFolder)
    {
        file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(dataFolder, "quellmark.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Kind,-9} {Text:l}{NewLine}",
                fileSizeLimitBytes: LargestBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            )
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that no later message is sent to a disposed logger.
        Log.Written -= Write;
        file.Dispose();
    }

    /// <summary>
    /// Each entry goes in at Information, which Serilog's default minimum lets through; the
    /// engine's own level survives only as the Kind text.
    /// </summary>
    private void Write(LogLevel level, string text) =>
        file.Write(LogEventLevel.Information, "{Kind} {Text}", level, text);
}
