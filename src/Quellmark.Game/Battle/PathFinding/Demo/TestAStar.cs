/*
 * Shows the path finder at work on a 20 by 20 grid. OnCreated draws walls into infoArray, gives
 * each grid node a unit that is passable where the array holds 0, and spawns a cube on each wall
 * cell. Tick then waits for a press, turns its position into a cell, searches from (0,0) and
 * spawns a marker on each node of the path.
 */
namespace Quellmark.Game.Battle;

/// <summary>A demonstration of the path finder: a press shows the way from the corner through a fixed maze.</summary>
public sealed class TestAStar : Component, ITicking
{
    private const int Side = 20;
    private const int CellSize = 5;
    private const int WallLength = 16;
    private const int Wall = 10;

    public Camera? mainCamera;
    public Node? cubeObject;
    public Node? pathObject;
    public SceneGrid? sceneGrid;

    private readonly int cols = Side;
    private readonly int rows = Side;
    private readonly int[,] infoArray = new int[Side, Side];
    private readonly List<Node> pathList = [];
    private AStarUtils? aStarUtils;
    private AStarNode? beginNode;

    private Node Holder => sceneGrid?.Node ?? Node;

    public void Tick()
    {
        if (!Pointer.WentDown || mainCamera is null || aStarUtils is null || beginNode is null)
            return;

        var point = mainCamera.ToWorld(Pointer.Position);
        Log.Message("click pos: " + point);
        // The old markers go before the goal is checked, so a press on a wall or off the grid just
        // clears the path.
        pathList.ForEach(marker => marker.Destroy());
        pathList.Clear();
        if (
            aStarUtils.GetNode((int)(point.X / CellSize), (int)(rows - point.Y / CellSize))
            is not { walkable: true } goal
        )
            return;

        var start = TimeProvider.System.GetTimestamp();
        // An unreachable goal gives an empty list, so the time is still logged but no marker
        // appears.
        var path = aStarUtils.FindPath(beginNode, goal) ?? [];
        var taken = TimeProvider.System.GetElapsedTime(start);
        Log.Message($"{taken.Seconds}秒{taken.Milliseconds}毫秒");
        if (pathObject is not null)
            pathList.AddRange(path.Select(node => Place(pathObject, node.nodeX, node.nodeY)));
    }

    protected override void OnCreated()
    {
        // The first index is the column. The walls fill rows 0 to 15 of columns 1 and 10, 4 to 19
        // of column 3, 1 to 16 of column 5, and 3 to 11 of column 13, where the remainder makes
        // the loop repeat cells.
        for (var i = 0; i < WallLength; i++)
            infoArray[1, i] =
                infoArray[3, 19 - i] =
                infoArray[5, i + 1] =
                infoArray[10, i] =
                infoArray[13, i % 9 + 3] =
                    Wall;

        aStarUtils = new AStarUtils(cols, rows, isFourWay: true);
        for (var x = 0; x < cols; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                aStarUtils.GetNode(x, y)?.AddUnit(new AStarUnit { isPassable = infoArray[x, y] == 0 });
                if (infoArray[x, y] != 0 && cubeObject is not null)
                    Place(cubeObject, x, y).Name = $"cube_{x}_{y}";
            }
        }
        beginNode = aStarUtils.GetNode(0, 0);
    }

    private Node Place(Node template, int x, int y)
    {
        var copy = template.Spawn(Holder);
        copy.WorldPosition = new Vector3(x + 0.5f, cols - 1 - y + 0.5f, 0) * CellSize;
        return copy;
    }
}
