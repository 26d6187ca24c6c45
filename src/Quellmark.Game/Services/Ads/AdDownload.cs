namespace Quellmark.Game.Services;

/// <summary>How far the download of an advertised app has come.</summary>
public sealed record AdDownload(
    IReadOnlyDictionary<string, string> Info,
    long TotalBytes,
    long CurrentBytes,
    string FileName,
    string AppName
);
