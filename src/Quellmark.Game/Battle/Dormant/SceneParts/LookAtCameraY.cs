namespace Quellmark.Game.Battle;

/// <summary>Turns its node as the game's camera is turned, but only about the upright axis.</summary>
public sealed class LookAtCameraY : Component, ILateTicking
{
    public void LateTick()
    {
        if (GlobalScripts.Instance.mGameCamera is not { IsDestroyed: false } camera)
            return;
        var angles = Geometry.ToAngles(Node.WorldRotation) with { Y = Geometry.ToAngles(camera.Node.WorldRotation).Y };
        Node.WorldRotation = Geometry.ToRotation(angles);
    }
}
