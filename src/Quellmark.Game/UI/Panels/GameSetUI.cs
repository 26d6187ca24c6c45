/*
 * Asks the panel manager for the settings panel.
 */
namespace Quellmark.Game.UI;

/// <summary>The settings.</summary>
public sealed class GameSetUI : UILogic<GameSetUI>
{
    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.GameSetUI);
    }
}
