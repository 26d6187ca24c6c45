namespace Quellmark.Engine;

/// <summary>Gives the samples of one clip, left and right, to one voice at a time.</summary>
public abstract class SoundReader
{
    /// <summary>
    /// The sample at an index below the clip's <see cref="SoundClip.Length"/>, from -1 to 1 on each side; a mono
    /// clip gives the same on both. Reading onwards is cheap, going back may be slow.
    /// </summary>
    public abstract Vector2 Frame(int index);
}
