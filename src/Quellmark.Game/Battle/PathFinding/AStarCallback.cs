namespace Quellmark.Game.Battle;

/// <summary>The change notices of the path finder's nodes and units.</summary>
public sealed class AStarCallback
{
    public delegate void HeuristicCallback(AStarNode node);

    public delegate void IsPassableChangeCallback();

    public event HeuristicCallback? OnHeuristic;

    public event IsPassableChangeCallback? OnIsPassableChange;

    public void InvokeHeuristic(AStarNode node) => OnHeuristic?.Invoke(node);

    public void InvokeIsPassableChange() => OnIsPassableChange?.Invoke();
}
