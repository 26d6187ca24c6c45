/*
 * Tests the path finder at three levels: AStarPath, which the battle-sized grids go through,
 * AStarUtils with its nodes beneath, and a demonstration scene operated by a press. The main test
 * creates random grids and compares each answer with a plain breadth-first search written here,
 * which is slow but easy to verify. Small fixed grids then settle what a length cannot show, such
 * as which of two equal ways is taken. Cells are numbered x + y * width throughout the random
 * test.
 */
using CsCheck;

namespace Quellmark.Tests.BattleTests;

public sealed class PathFindingTests
{
    [FreshFact]
    public void FindsAsShortAWayAsABreadthFirstSearchWhileTilesAreBlockedAndOpened()
    {
        // About seven cells in ten are open, since the die must show 3 to 9. The six rounds hold
        // three cell numbers each: one to flip, a start and an end, which may coincide or be
        // blocked.
        var grids =
            from width in Gen.Int[1, 12]
            from height in Gen.Int[1, 12]
            from open in Gen.Int[0, 9].Select(die => die > 2).Array[width * height]
            from rounds in Gen.Int[0, width * height - 1].Array[3].Array[6]
            select (width, height, open, rounds);

        grids.Sample(
            grid =>
            {
                // The cells are copied because the rounds flip them; the generated sample must
                // stay unchanged in case it is run again.
                var (width, open) = (grid.width, grid.open.ToArray());
                var finder = new AStarPath();
                finder.Init(open, width, grid.height);
                foreach (var round in grid.rounds)
                {
                    var (flipped, from, to) = (round[0], round[1], round[2]);
                    // The same finder is kept for all rounds, so anything left over from an
                    // earlier search or an outdated cell shows up as a wrong length.
                    finder.UpdateNode(open[flipped] = !open[flipped], flipped % width, flipped / width);

                    var way = finder.FindPath(from % width, from / width, to % width, to / width);

                    // A way of n nodes has n - 1 steps. If there is no way, both sides are null,
                    // so this also checks that the two searches agree on what cannot be reached.
                    Assert.Equal(BreadthFirst(open, width, from, to), way?.Count - 1);
                    // Without a way the two ends stand in for it, so the next two checks pass and
                    // need no branch of their own.
                    var cells = way?.ConvertAll(node => node.nodeX + node.nodeY * width) ?? [from, to];
                    Assert.Equal((from, to), (cells[0], cells[^1]));
                    // The start and the end are left out, because a way may begin or finish on a
                    // blocked cell.
                    Assert.All(cells.Skip(1).SkipLast(1), cell => Assert.True(open[cell]));
                    if (way is not null)
                        Assert.All(
                            cells.Zip(cells.Skip(1)),
                            step => Assert.Contains(step.Second, Beside(step.First, width, open.Length))
                        );
                }
            },
            iter: 300,
            threads: 1
        );
    }

    [Fact]
    public void OfEqualWaysItTakesTheOneThatGoesDownBeforeRight()
    {
        var grid = new AStarUtils(2, 2, isFourWay: true);

        Assert.Equal([(0, 0), (0, 1), (1, 1)], Cells(grid.FindPath(grid.GetNode(0, 0)!, grid.GetNode(1, 1)!)!));
    }

    [Fact]
    public void DiagonalStepsCutNoCorners()
    {
        var grid = new AStarUtils(2, 2, isFourWay: false);
        var (start, end) = (grid.GetNode(0, 0)!, grid.GetNode(1, 1)!);
        Assert.Equal(2, grid.FindPath(start, end)!.Count);

        grid.GetNode(0, 1)!.AddUnit(new AStarUnit { isPassable = false });

        // Stepping diagonally past a blocked neighbour would cut its corner, so the way now goes
        // round by the open one and has three nodes instead of two.
        Assert.Equal([(0, 0), (1, 0), (1, 1)], Cells(grid.FindPath(start, end)!));
    }

    [Fact]
    public void TheRangeQueryGoesRoundWalls()
    {
        var grid = new AStarUtils(3, 3, isFourWay: true);
        grid.GetNode(1, 0)!.AddUnit(new AStarUnit { isPassable = false });

        // A straight step costs 10, so 20 reaches two steps. (2, 0) would be in range but for the
        // wall at (1, 0). The cells are sorted because their order is not part of the check.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 1)], Cells(grid.WalkableRange(grid.GetNode(0, 0)!, 20)).Order());
    }

    [FreshFact]
    public void TheDemonstrationMarksTheWayToAPress()
    {
        using var game = TestGame.Empty();
        var camera = new Node("camera").Add<Camera>();
        var maze = new Node("maze");
        maze.Add(
            new TestAStar
            {
                mainCamera = camera,
                cubeObject = new Node("cube"),
                pathObject = new Node("step"),
            }
        );
        Assert.NotNull(maze.Find("cube_3_19"));

        game.Press(camera.ToScreen(new Vector3(2, 82, 0)));

        Assert.Equal(4, maze.Children.Count(child => child.Name == "step"));
    }

    private static IEnumerable<(int, int)> Cells(List<AStarNode> nodes) =>
        nodes.Select(node => (node.nodeX, node.nodeY));

    /// <summary>
    /// Rows and columns are compared separately so that the end of one row is not beside the start
    /// of the next: at width 4, cells 3 and 4 differ by 3 columns and 1 row, which makes 4, not 1.
    /// </summary>
    private static IEnumerable<int> Beside(int cell, int width, int count) =>
        Enumerable
            .Range(0, count)
            .Where(other => Math.Abs(other % width - cell % width) + Math.Abs(other / width - cell / width) == 1);

    /// <summary>
    /// Returns the number of steps, 0 if both ends are the same cell, or null if the end cannot be
    /// reached.
    /// </summary>
    private static int? BreadthFirst(bool[] open, int width, int from, int to)
    {
        var steps = new Dictionary<int, int> { [from] = 0 };
        for (var queue = new Queue<int>([from]); queue.TryDequeue(out var cell); )
        {
            foreach (var next in Beside(cell, width, open.Length))
            {
                // The end may be entered even when blocked, as the finder allows it too. TryAdd
                // keeps the first count stored for a cell, which is the smallest because the queue
                // works outwards step by step.
                if ((open[next] || next == to) && steps.TryAdd(next, steps[cell] + 1))
                    queue.Enqueue(next);
            }
        }
        return steps.TryGetValue(to, out var found) ? found : null;
    }
}
