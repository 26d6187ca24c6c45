namespace Quellmark.Game.UI;

/// <summary>Shakes its node about its parent's origin, less and less until the time is up.</summary>
public sealed class UIShakeMono : Component, ITicking
{
    private float maxtime = 1;

    public int shakex { get; set; } = 3;

    public int shakey { get; set; } = 3;

    /// <summary>The scaled seconds that are left.</summary>
    public float ShakeTime { get; private set; }

    public void Shake(float time)
    {
        ShakeTime = maxtime = time;
        Enabled = true;
    }

    public void Tick()
    {
        ShakeTime -= Clock.Delta;
        Enabled = ShakeTime > 0;
        Node.Position = Enabled ? new Vector3(Jolt(shakex), Jolt(shakey), 0) : Vector3.Zero;
    }

    private float Jolt(int strength) => ShakeTime * BattleFuncion.GetRandom(-strength, strength) / maxtime;
}
