namespace Quellmark.Game.UI;

/// <summary>A start screen that fades away at "next". It has no panel name, so nothing can open it.</summary>
public sealed class StartGameUI : UILogic<StartGameUI>
{
    private const float FadeSeconds = 1;

    public void Open() { }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("next", StartGame);
    }

    private void StartGame()
    {
        Root.Need<AlphaTween>().Replay(1, 0);
        WhileOpen(FadeSeconds, CloseUI);
    }
}
