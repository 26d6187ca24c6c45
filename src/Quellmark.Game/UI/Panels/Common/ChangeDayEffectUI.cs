namespace Quellmark.Game.UI;

/// <summary>Covers the screen for a moment, so that what lies under it can change unseen.</summary>
public sealed class ChangeDayEffectUI : UILogic<ChangeDayEffectUI>
{
    private const float FadeSeconds = 0.4f;

    private float showTime = 1;

    /// <param name="time">Scaled seconds from the start of the fade in to the end of the fade out.</param>
    public void Open(float time)
    {
        showTime = time;
        PanelManager.Instance.CreateTipPanel(EUILogicType.ChangeDayEffectUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        Root.Need<AlphaTween>().Replay(0, 1, FadeSeconds);
        var uncover = Root.Need<AlphaTween>("Sprite");
        uncover.Delay = showTime - FadeSeconds;
        uncover.Replay(1, 0, FadeSeconds);
        Panel.BehaviourInvoke(() => PanelManager.Instance.CloseTipPanel(UIName), showTime);
    }
}
