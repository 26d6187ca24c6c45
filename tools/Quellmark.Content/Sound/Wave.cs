namespace Quellmark.Content.Sound;

/// <summary>The raw materials of a layer.</summary>
internal enum Wave
{
    Sine,
    Saw,
    Square,
    Pluck,
    Noise,

    /// <summary>Random ticks, as many a second as the pitch says: fire, sparks, gravel.</summary>
    Crackle,
}
