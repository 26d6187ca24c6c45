namespace Quellmark.Engine;

/// <summary>How a source wants its clip to sound.</summary>
internal readonly record struct Voicing(float Volume, float Pitch, bool Loop, bool Muted);
