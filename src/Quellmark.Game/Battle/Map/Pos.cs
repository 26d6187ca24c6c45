namespace Quellmark.Game.Battle;

/// <summary>A tile of the map. Rows grow downwards from 0, while y in the map's space grows upwards.</summary>
public readonly record struct Pos(int Row, int Col)
{
    public const int TileSize = 64;

    private const int IndexPerRow = 100;
    private const int FootDrop = 20;

    /// <summary>The grid position, as saves hold it.</summary>
    public int Index => Row * IndexPerRow + Col;

    public Vector3 Center => new(Col * TileSize + TileSize / 2, -Row * TileSize - TileSize / 2, 0);

    /// <summary>Where the feet of monsters, towers and heroes stand.</summary>
    public Vector3 Foot => Center - new Vector3(0, FootDrop, 0);

    public static Pos FromIndex(int index) => new(index / IndexPerRow, index % IndexPerRow);

    /// <summary>The tile under a point on the map.</summary>
    public static Pos Under(Vector3 point) => new(Math.Abs((int)point.Y / TileSize), Math.Abs((int)point.X / TileSize));
}
