namespace Quellmark.Game.Battle;

/// <summary>Holds another node back for a while each time that its own is shown.</summary>
public sealed class DelayShowmono : Component
{
    public float WaitTime = 1;
    public Node? obj;

    protected override void OnActivated()
    {
        obj?.Active = false;
        After(WaitTime, Show);
    }

    private void Show() => obj?.Active = true;
}
