namespace Quellmark.Game.UI;

/// <summary>Tells the player that gold is short.</summary>
public sealed class GoldLessUI : UILogic<GoldLessUI>
{
    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.GoldLessUI);
    }
}
