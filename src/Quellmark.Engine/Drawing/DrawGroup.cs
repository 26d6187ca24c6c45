namespace Quellmark.Engine;

/// <summary>Sorts all that is under its node among itself, and takes one turn for the whole in the group above.</summary>
public sealed class DrawGroup : Drawable
{
    /// <summary>Adds how far below its parent's origin the node stands to the depth: the lower lies in front.</summary>
    public bool FollowsHeight { get; set; }

    /// <summary>The size of the window around the node outside which nothing shows or takes clicks; zero for none.</summary>
    public Vector2 Clip { get; set; }

    /// <summary>When off, clicks go through everything in the group.</summary>
    public bool TakesClicks { get; set; } = true;

    public Rect? ClipArea => Clip == Vector2.Zero ? null : Rect.Around(Vector2.Zero, Clip);

    internal List<long> Turns { get; } = [];

    internal override int SortDepth => FollowsHeight ? Depth - (int)Node.Position.Y : Depth;
}
