namespace Quellmark.Game.UI;

/// <summary>Shows the listed nodes one at a time, in turn. Without a sound list it destroys its own node.</summary>
public sealed class UIBlinkMono : Component, ITicking
{
    private float lTime;
    private int index;

    public List<Node?> objList { get; set; } = [];

    public float changeTime { get; set; } = 0.2f;

    public void Tick()
    {
        lTime -= Clock.Delta;
        if (lTime > 0)
            return;

        lTime = changeTime;
        objList[index]?.Active = false;
        index = (index + 1) % objList.Count;
        objList[index]?.Active = true;
    }

    protected override void OnCreated()
    {
        if (objList.Count == 0 || objList.Exists(node => node is not { IsDestroyed: false }))
            Node.Destroy();
        else
            objList.ForEach(node => node?.Active = false);
    }
}
