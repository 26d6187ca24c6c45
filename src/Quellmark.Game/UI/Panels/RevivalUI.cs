/*
 * Asks the panel manager for the rebirth panel.
 */
namespace Quellmark.Game.UI;

/// <summary>The rebirth.</summary>
public sealed class RevivalUI : UILogic<RevivalUI>
{
    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.RevivalUI);
    }
}
