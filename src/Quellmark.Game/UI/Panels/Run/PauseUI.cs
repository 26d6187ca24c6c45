namespace Quellmark.Game.UI;

/// <summary>Slows the game almost to a stop, and offers to resume or to restart. No button opens it.</summary>
public sealed class PauseUI : UILogic<PauseUI>
{
    private const float Crawl = 0.01f;
    private const float CoverSeconds = 1.5f;
    private const float RestartAt = 0.8f;

    private float lastTimeScale;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.PauseUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        (lastTimeScale, Clock.Scale) = (Clock.Scale, Crawl);
        OnClick("info/back", BackClick);
        OnClick("info/main", BackMain);
        uibase.AddClick(Root.At("info/restart"), RestartClick);
    }

    // The game has no main screen to go back to.
    private static void BackMain() { }

    private void BackClick()
    {
        Clock.Scale = MathF.Max(lastTimeScale, 1);
        CloseUI();
    }

    private void RestartClick(Node button)
    {
        button.Need<PointerTarget>().Enabled = false;
        Clock.Scale = 1;
        ChangeDayEffectUI.Instance.Open(CoverSeconds);
        Panel.BehaviourInvoke(Restart, RestartAt);
    }

    private void Restart()
    {
        Battlelogic.Instance.ClearBattle();
        BattleUI.Instance.InitBattle();
        CloseUI();
    }
}
