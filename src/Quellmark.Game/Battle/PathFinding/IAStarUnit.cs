namespace Quellmark.Game.Battle;

/// <summary>Something on a node that may bar the way.</summary>
public interface IAStarUnit
{
    bool isPassable { get; set; }

    void AddIsPassableChange(AStarCallback.IsPassableChangeCallback callback);

    void RemoveIsPassableChange(AStarCallback.IsPassableChangeCallback callback);
}
