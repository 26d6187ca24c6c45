namespace Quellmark.Game.UI;

/// <summary>A spinner that blocks the screen while something is awaited. Nothing opens it.</summary>
public sealed class WaitLoadingUI : UILogic<WaitLoadingUI>
{
    private bool bshow = true;

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        Root.Active = bshow;
    }

    public override void Show()
    {
        bshow = true;
        PanelManager.Instance.CreatePanel(EUILogicType.WaitLoadingUI);
    }

    public override void Hide()
    {
        bshow = false;
        panelObject?.Active = false;
    }
}
