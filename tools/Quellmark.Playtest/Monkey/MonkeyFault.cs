namespace Quellmark.Playtest;

/// <summary>Something that must never happen to a player, however they press: the end of a monkey's run.</summary>
public sealed class MonkeyFault(string problem) : Exception(problem);
