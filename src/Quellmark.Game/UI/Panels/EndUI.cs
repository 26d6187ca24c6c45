namespace Quellmark.Game.UI;

/// <summary>The end of a run.</summary>
public sealed class EndUI : UILogic<EndUI>
{
    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.EndUI);
    }
}
