namespace Quellmark.Content;

/// <summary>A fault in a source file, worded so that the build and editors can jump to it.</summary>
public sealed class ContentException(string file, long line, string problem)
    : Exception($"{file}({line}): error CONTENT: {problem}");
