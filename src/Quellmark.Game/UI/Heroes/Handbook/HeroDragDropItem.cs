namespace Quellmark.Game.UI;

/// <summary>A hero's icon that the player can pick up, which swells while carried and slides home when let go.</summary>
public sealed class HeroDragDropItem : DragDropItem
{
    private const int CarriedDepth = 10;
    private const int RestingDepth = 5;

    /// <summary>How much it swells while carried.</summary>
    public float scalesize { get; set; } = 1.06f;

    /// <summary>Slides back to where it lies in its cell, then settles.</summary>
    public void Back()
    {
        var slide = Node.Ensure<PositionTween>();
        slide.Finished = reset;
        slide.Replay(Node.Position, Vector3.Zero);
    }

    public void reset()
    {
        Node.Ensure<DrawGroup>().Depth = RestingDepth;
        Node.Find("drag")?.Active = false;
        Node.Ensure<ScaleTween>().Replay(Node.Scale, Vector3.One);
    }

    protected override void OnDragDropStart()
    {
        Node.Ensure<DrawGroup>().Depth = CarriedDepth;
        Node.Find("drag")?.Active = true;
        var swell = Node.Ensure<ScaleTween>();
        swell.Delay = 0;
        swell.Replay(Node.Scale, new Vector3(scalesize));
    }

    // Nothing reads these.
    public Node? template { get; set; }

    public BUnitbase? bhero { get; set; }
}
