namespace Quellmark.Game.Battle;

/// <summary>A step to a neighbour, and what it costs.</summary>
public readonly record struct AStarLinkNode(AStarNode node, int cost);
