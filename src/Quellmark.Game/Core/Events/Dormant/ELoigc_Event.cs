namespace Quellmark.Game.Core;

/// <summary>What a camera may report of the player's input.</summary>
public enum ELoigc_Event
{
    Camera_HitClick,
    Camera_HitTarget,
    Camera_HitTrigger,
    Camera_HitMove,
    Camera_Double,
}
