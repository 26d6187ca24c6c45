namespace Quellmark.Playtest;

/// <summary>
/// The serpentine into which the bot walls the open floor, and the way that walkers take through what stands. Five
/// walls, each open at the end away from the last, make the way from the portal to the crystal about three times as
/// long as the straight one.
/// </summary>
public sealed class Maze
{
    /// <summary>Each wall's column and the rows that it leaves open.</summary>
    private static readonly (int Column, int[] Gaps)[] Walls =
    [
        (5, [9]),
        (7, [2]),
        (9, [9]),
        (11, [2]),
        // The last wall opens on a row from which the crystal's column can be reached.
        (13, [7]),
    ];

    private const int FirstRow = 2;
    private const int LastRow = 9;

    private readonly Func<Pos, bool> isFloor;

    /// <param name="isFloor">Whether a tile can be walked on when nothing stands on it.</param>
    public Maze(Pos portal, Pos crystal, Func<Pos, bool> isFloor)
    {
        (Portal, Crystal, this.isFloor) = (portal, crystal, isFloor);
        WallTiles =
        [
            .. Walls.SelectMany(wall =>
                Enumerable
                    .Range(FirstRow, LastRow - FirstRow + 1)
                    .Where(row => !wall.Gaps.Contains(row))
                    .Select(row => new Pos(row, wall.Column))
                    .Where(isFloor)
            ),
        ];
    }

    public Pos Portal { get; }

    public Pos Crystal { get; }

    /// <summary>The tiles that the finished maze blocks, wall by wall.</summary>
    public IReadOnlyList<Pos> WallTiles { get; }

    public bool IsWallTile(Pos tile) => WallTiles.Contains(tile);

    /// <summary>A shortest way from the portal to the crystal, both included; null when there is none.</summary>
    public List<Pos>? Way(Func<Pos, bool> isBlocked)
    {
        var cameFrom = new Dictionary<Pos, Pos> { [Portal] = Portal };
        var open = new Queue<Pos>([Portal]);
        while (open.TryDequeue(out var tile))
        {
            if (tile == Crystal)
                return Back(cameFrom, tile);
            foreach (
                var next in (ReadOnlySpan<Pos>)
                    [
                        tile with
                        {
                            Row = tile.Row - 1,
                        },
                        tile with
                        {
                            Row = tile.Row + 1,
                        },
                        tile with
                        {
                            Col = tile.Col - 1,
                        },
                        tile with
                        {
                            Col = tile.Col + 1,
                        },
                    ]
            )
            {
                if (!cameFrom.ContainsKey(next) && isFloor(next) && !isBlocked(next))
                {
                    cameFrom[next] = tile;
                    open.Enqueue(next);
                }
            }
        }
        return null;
    }

    private static List<Pos> Back(Dictionary<Pos, Pos> cameFrom, Pos end)
    {
        var way = new List<Pos> { end };
        while (cameFrom[way[^1]] != way[^1])
            way.Add(cameFrom[way[^1]]);
        way.Reverse();
        return way;
    }
}
