namespace Quellmark.Game.UI;

/// <summary>The tips between two floors.</summary>
public sealed class NewTipUI : UILogic<NewTipUI>
{
    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.NewTipUI);
    }
}
