namespace Quellmark.Game.UI;

/// <summary>Asks before a tower is removed.</summary>
public sealed class RemoveTowerUI : UILogic<RemoveTowerUI>
{
    public void Open(Tower t)
    {
        PanelManager.Instance.CreatePanel(EUILogicType.RemoveTowerUI);
    }
}
