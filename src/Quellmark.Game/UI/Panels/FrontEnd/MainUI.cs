namespace Quellmark.Game.UI;

/// <summary>The main screen. It stands for a moment after a change of language, and then hands over to the HUD.</summary>
public sealed partial class MainUI : UILogic<MainUI>
{
    private const float CoverSeconds = 1.1f;
    private const float HandOverAt = 0.4f;

    public void Open()
    {
        PanelManager.Instance.CreatePanel(EUILogicType.MainUI);
        TopMenuUI.Instance.Open(true);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        ChangeDayEffectUI.Instance.Open(CoverSeconds);
        TimerManager.Instance.Schedule(HandOverAt, HandOver);
    }

    public override void Show() => panelObject?.Active = true;

    public override void Hide() => panelObject?.Active = false;

    private void HandOver(Timer timer)
    {
        TimerManager.Instance.Dispose(timer);
        CloseUI();
        BattleUI.Instance.Open();
        TopMenuUI.Instance.CloseUI();
    }
}
