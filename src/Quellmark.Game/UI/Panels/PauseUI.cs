/*
 * Asks the panel manager for the pause panel.
 */
namespace Quellmark.Game.UI;

/// <summary>The pause panel.</summary>
public sealed class PauseUI : UILogic<PauseUI>
{
    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.PauseUI);
    }
}
