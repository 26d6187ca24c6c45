namespace Quellmark.Game.UI;

/// <summary>A rich-text row that slides across the screen to the left, and destroys itself once it has passed.</summary>
public sealed class UIBulletScreenMono : Component, ITicking
{
    private const float LongRow = 400;

    private ELabel? label;
    private float labelWidth;
    private float moveX;
    private bool move;

    public Vector3 from { get; set; }

    public Vector3 to { get; set; }

    public float speed { get; set; } = 80;

    /// <summary>The whole row has come out, so that the next may follow it.</summary>
    public bool showAll { get; private set; }

    public bool end { get; private set; }

    // Nothing reads this.
    public int posIndex { get; set; }

    public void Init()
    {
        Node.Position = from;
        (move, showAll, end, moveX) = (true, false, false, from.X);
    }

    public void Tick()
    {
        if (!move || label is null || end)
            return;

        moveX -= speed * Clock.Delta;
        showAll |= labelWidth < from.X - Node.Position.X;
        end = labelWidth <= to.X - Node.Position.X;
        Node.Position = new Vector3(moveX, from.Y, from.Z);
        if (end)
            Node.Destroy();
    }

    protected override void OnStarted()
    {
        label = Node.Get<ELabel>();
        labelWidth = label?.offsetX ?? 0;
        speed += labelWidth <= LongRow ? Chance.Whole(0, 9) : Chance.Whole(10, 29);
    }
}
