namespace Quellmark.Engine;

/// <summary>Sets its node's shown children out in rows, from left to right and downwards.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; } = new(100);

    /// <summary>How many go in a row; zero for all.</summary>
    public int Columns { get; set; }

    /// <summary>Which point of the block of the cells' centres lies on the node.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    /// <summary>Also happens by itself, once, when the grid is first shown.</summary>
    public void Arrange()
    {
        var shown = Node.Children.Where(child => child.Active).ToArray();
        var columns = Math.Max(1, Columns > 0 ? Math.Min(Columns, shown.Length) : shown.Length);
        var block = Pivot.Place(new Vector2(columns - 1, (shown.Length - 1) / columns) * Cell);
        for (var i = 0; i < shown.Length; i++)
            shown[i].Position = new Vector3(block.Min.X + i % columns * Cell.X, block.Max.Y - i / columns * Cell.Y, 0);
    }

    protected override void OnStarted() => Arrange();
}
