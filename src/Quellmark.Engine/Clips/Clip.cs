namespace Quellmark.Engine;

/// <summary>A named movement for the <see cref="ClipPlayer"/> on the same node. While disabled it stands still.</summary>
public sealed class Clip : Component
{
    public string Name { get; set; } = "";

    public Track[] Tracks { get; set; } = [];

    public bool Loop { get; set; }

    /// <summary>The clip that takes over at this one's end, unless another is queued. Without one the last pose stays.</summary>
    public string Then { get; set; } = "";

    public float Speed { get; set; } = 1;

    /// <summary>How far it has played, in its own seconds.</summary>
    public float Time { get; set; }

    /// <summary>The time of its last key.</summary>
    public float Length => Tracks.Length == 0 ? 0 : Tracks.Max(static track => track.EndTime);
}
