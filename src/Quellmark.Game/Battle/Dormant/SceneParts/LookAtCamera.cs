namespace Quellmark.Game.Battle;

/// <summary>Turns its node as the game's camera is turned.</summary>
public sealed class LookAtCamera : Component, ILateTicking
{
    public void LateTick()
    {
        if (GlobalScripts.Instance.mGameCamera is { IsDestroyed: false } camera)
            Node.WorldRotation = camera.Node.WorldRotation;
    }
}
