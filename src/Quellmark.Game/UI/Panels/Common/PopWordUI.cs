namespace Quellmark.Game.UI;

/// <summary>Toasts: lines of text that rise from the middle of the screen and fade.</summary>
public sealed class PopWordUI : UILogic<PopWordUI>
{
    private const float Rise = 300;
    private const float LifeSeconds = 4;

    private Node? itemObj;
    private int depth;

    public void Open() => PanelManager.Instance.CreateTipPanel(EUILogicType.PopWordUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        itemObj = Root.At("word_item");
        itemObj.Active = false;
    }

    public override void Destroy()
    {
        itemObj = null;
        base.Destroy();
    }

    public void Pop(string text) => Pop(text, Color.White);

    /// <summary>Shows a toast above all earlier ones. Before the panel stands, it opens that and drops the text.</summary>
    public void Pop(string text, Color color)
    {
        if (itemObj is null)
        {
            Open();
            return;
        }

        var toast = itemObj.Spawn(Root);
        toast.Need<PositionTween>().Replay(Vector3.Zero, Vector3.UnitY * Rise);
        var fade = toast.Need<AlphaTween>();
        fade.Replay(1, 0);
        Routine.After(LifeSeconds, () => Leave(toast, fade));

        depth += 2;
        var label = toast.Need<Label>();
        (label.Text, label.Color, label.Depth) = (text, color, depth);
        toast.Need<Sprite>("Sprite").Depth = depth - 1;
        toast.Need<ScaleTween>("Sprite").Replay();
    }

    // The fade runs on real time and the life on game time, so at the highest speed the life ends first.
    private static void Leave(Node toast, AlphaTween fade)
    {
        if (fade.IsPlaying)
            fade.Finished = toast.Destroy;
        else
            toast.Destroy();
    }
}
