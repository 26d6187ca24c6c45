namespace Quellmark.Game.UI;

/// <summary>Notes the main screen's hero figure that a press lands on.</summary>
public sealed class MainHeroMgr : Component, ITicking
{
    private const float RayHeight = 1000;

    /// <summary>The figure touched last.</summary>
    public MainHeromono? mainhero { get; private set; }

    public void Tick()
    {
        if (!Pointer.WentDown || Stage.Find(UIRoot.CameraPath)?.Get<Camera>() is not { } camera)
            return;

        var point = camera.ToWorld(Pointer.Position);
        if (Rays.Cast(point + Vector3.UnitZ * RayHeight, -Vector3.UnitZ)?.Node.Get<MainHeromono>() is { } hero)
            mainhero = hero;
    }
}
