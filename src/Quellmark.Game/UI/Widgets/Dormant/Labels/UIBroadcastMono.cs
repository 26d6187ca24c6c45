/*
 * ReStart begins a run and Tick carries it on until bMove turns false. Which motion runs depends
 * on the component found at creation; a plain label wins if both are there.
 */
namespace Quellmark.Game.UI;

/// <summary>A line of news. A plain label scrolls to the left; a rich-text row stands for a while and then rises.</summary>
public sealed class UIBroadcastMono : Component, ITicking
{
    private const float LeftEdge = -350;
    private const float RowStaySeconds = 3;
    private const float RowRise = 50;

    private Label? label;
    private ELabel? Elabel;
    private float width;
    private float movex;
    private float showTime;

    public float speed { get; set; } = 70;

    public float startx { get; set; } = 340;

    public bool bMove { get; private set; }

    public void ReStart()
    {
        (bMove, movex, showTime) = (true, 0, Clock.Now);
        width = label?.Extent.X ?? Elabel?.wight ?? 0;
        // A plain label is put in its true place by the next Tick; a row stands here until its
        // wait is over.
        Node.Position = new Vector3(label is null ? LeftEdge : 0, 0, 0);
    }

    public void Tick()
    {
        if (!bMove)
            return;

        if (label is not null)
        {
            movex += speed * Clock.Delta;
            Node.Position = new Vector3(startx - movex, 0, 0);
            // With the default start and a width of 200, it runs until movex passes 890.
            bMove = startx - movex >= LeftEdge - width;
        }
        else if (Elabel is not null && Clock.Now - showTime >= RowStaySeconds)
        {
            movex += speed * Clock.Delta;
            Node.Position = new Vector3(LeftEdge, movex, 0);
            bMove = movex <= RowRise;
        }
    }

    protected override void OnCreated() => (label, Elabel) = (Node.Get<Label>(), Node.Get<ELabel>());
}
