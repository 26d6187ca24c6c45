namespace Quellmark.Game.Battle;

/// <summary>Switches its node off a while after each time that it is shown.</summary>
public sealed class HideWaitTime : Component, ITicking
{
    public float WaitTime = 3;

    private float enableTime;

    public void Tick()
    {
        if (Clock.Now - enableTime > WaitTime)
            Hide();
    }

    protected override void OnActivated() => enableTime = Clock.Now;

    private void Hide() => Node.Active = false;
}
