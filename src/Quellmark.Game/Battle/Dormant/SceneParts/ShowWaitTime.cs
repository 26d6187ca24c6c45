namespace Quellmark.Game.Battle;

/// <summary>Holds its node back for a while, once.</summary>
public sealed class ShowWaitTime : Component
{
    public float WaitTime = 1;

    protected override void OnStarted()
    {
        Node.Active = false;
        After(WaitTime, Show);
    }

    private void Show() => Node.Active = true;
}
