namespace Quellmark.Desktop;

/// <summary>Why the game cannot run on this machine, as one sentence for the player.</summary>
public sealed class HostException(string sentence) : Exception(sentence);
