namespace Quellmark.Game.Battle;

// The one way from the portal to the crystal, which all walkers share, and its arrows.
public sealed partial class Battlelogic
{
    /// <summary>From the portal's tile to the crystal's; null when the last search found none.</summary>
    public List<AStarNode>? pathNode;

    private readonly List<Node> nodeObjList = [];

    public static Vector3 GetNodeVector3(AStarNode node) => node.Tile.Foot;

    public static void HideMoveNode() => Map.At("mapnode").Active = false;

    /// <summary>Searches the way anew and draws it.</summary>
    public void ShowPathNode()
    {
        pathNode = FindWayToCrystal(enemyBornVector2);
        if (pathNode is null)
            return;

        var arrows = Map.At("mapnode");
        arrows.Active = true;
        arrows.Get<AlphaTween>()?.Replay();
        AddArrows(pathNode.Count - nodeObjList.Count);
        nodeObjList.ForEach(arrow => arrow.Active = false);
        for (var i = 1; i < pathNode.Count; i++)
        {
            var arrow = nodeObjList[i];
            arrow.Position = GetNodeVector3(pathNode[i]);
            // A step to a larger y turns its marker a quarter to the left, a step to a smaller y to the right.
            arrow.Angle = 90 * (pathNode[i].nodeY - pathNode[i - 1].nodeY);
            arrow.Active = true;
        }
    }

    /// <summary>The tile after this one on the way; null off the way and at its end.</summary>
    public Pos? GetNextPathNode(Pos tile) => IndexOnPath(tile) is { } index ? pathNode?[index + 1].Tile : null;

    /// <summary>How many tiles lie between this one and the crystal.</summary>
    public int GetPathNodeNum(Pos tile) =>
        pathNode?.Count - IndexOnPath(tile) ?? FindWayToCrystal(tile)?.Count - 1 ?? 0;

    private List<AStarNode>? FindWayToCrystal(Pos from) => MapMannager.Instance.FindPath(from, AimTargetVector2);

    private int? IndexOnPath(Pos tile)
    {
        for (var i = 0; pathNode is not null && i < pathNode.Count - 1; i++)
        {
            if (pathNode[i].Tile == tile)
                return i;
        }
        return null;
    }

    private void AddArrows(int count) =>
        nodeObjList.AddRange(Copies(Map.At("select/node"), Map.At("mapnode"), Math.Max(0, count)));
}
