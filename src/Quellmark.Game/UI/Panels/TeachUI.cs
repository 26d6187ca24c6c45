namespace Quellmark.Game.UI;

/// <summary>The introduction for a new player.</summary>
public sealed class TeachUI : UILogic<TeachUI>
{
    public void Open(int index)
    {
        PanelManager.Instance.CreatePanel(EUILogicType.TeachUI);
        Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Pause);
    }
}
