/*
 * Leads the player through the texts of Language.teachLan one page at a time. Open pauses the
 * battle and sets the first page, Next moves on, and on the last page the same button sets the
 * battle to play and closes the panel.
 */
namespace Quellmark.Game.UI;

/// <summary>The pages that introduce the game. The battle waits until the last has been read.</summary>
public sealed class TeachUI : UILogic<TeachUI>
{
    private int teachindex;

    private bool IsOnLastPage => teachindex == Language.teachLan.Length - 1;

    public void Open(int index)
    {
        // Set before the panel is created, because Awake reads it to fill the page. It must be a
        // valid index into teachLan.
        teachindex = index;
        PanelManager.Instance.CreatePanel(EUILogicType.TeachUI);
        Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Pause);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        inittip();
        OnClick("info/Button", Next);
    }

    private void inittip()
    {
        SetText("info/Label", Language.teachLan[teachindex]);
        SetText("info/Button/Label", IsOnLastPage ? Language.haode : Language.xiayibu);
    }

    private void Next()
    {
        if (IsOnLastPage)
        {
            Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Play);
            CloseUI();
            return;
        }

        teachindex++;
        inittip();
    }
}
