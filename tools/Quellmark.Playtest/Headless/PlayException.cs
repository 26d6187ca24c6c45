namespace Quellmark.Playtest;

/// <summary>Something that a player could not do, such as clicking a hidden button.</summary>
public sealed class PlayException(string problem) : Exception(problem);
