namespace Quellmark.Game.Battle;

/// <summary>An estimate of the cost between two nodes that is never too high.</summary>
public interface IAStarHeuristic
{
    int Heuristic(int x1, int y1, int x2, int y2);
}

/// <summary>The estimate for straight steps only.</summary>
public sealed class AStarManhattanHeuristic : IAStarHeuristic
{
    public int Heuristic(int x1, int y1, int x2, int y2) =>
        (Math.Abs(x1 - x2) + Math.Abs(y1 - y2)) * AStarUtils.STRAIGHT_COST;
}

/// <summary>The estimate where diagonal steps are allowed.</summary>
public sealed class AStarDiagonalHeuristic : IAStarHeuristic
{
    public int Heuristic(int x1, int y1, int x2, int y2)
    {
        var (dx, dy) = (Math.Abs(x1 - x2), Math.Abs(y1 - y2));
        return Math.Min(dx, dy) * AStarUtils.DIAG_COST + Math.Abs(dx - dy) * AStarUtils.STRAIGHT_COST;
    }
}
