/*
 * Stores one passable flag and passes word of its changes to the callbacks registered through the
 * interface.
 */
namespace Quellmark.Game.Battle;

/// <summary>The plain unit of which the battle puts one on every node.</summary>
public sealed class AStarUnit : IAStarUnit
{
    private readonly AStarCallback aStarCallback = new();
    private bool _isPassable;

    public bool isPassable
    {
        get => _isPassable;
        set
        {
            // Writing the value that is already held stays silent, so subscribers run only on a
            // real change and never relink for nothing.
            if (_isPassable == value)
                return;
            _isPassable = value;
            aStarCallback.InvokeIsPassableChange();
        }
    }

    public void AddIsPassableChange(AStarCallback.IsPassableChangeCallback callback) =>
        aStarCallback.OnIsPassableChange += callback;

    public void RemoveIsPassableChange(AStarCallback.IsPassableChangeCallback callback) =>
        aStarCallback.OnIsPassableChange -= callback;
}
