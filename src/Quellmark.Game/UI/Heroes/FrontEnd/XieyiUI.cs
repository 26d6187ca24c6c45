/*
 * Wires the agreement's two buttons and its link in Awake; both buttons close the panel, while the
 * link leaves it open.
 */
namespace Quellmark.Game.UI;

/// <summary>The user agreement (xieyi): agreeing starts the real-name check; disagreeing quits.</summary>
public sealed class XieyiUI : UILogic<XieyiUI>
{
    private const float AfterAgreeing = 0.1f;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.XieyiUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("info/btn1", Agree);
        OnClick("info/btn2", Disagree);
        OnClick("info/url", () => Platform.Device.OpenLink(BuildSettings.PrivacyLink));
    }

    private void Agree()
    {
        // Both delayed calls go to BattleUI and use nothing of this panel, which CloseUI below
        // closes without waiting the 0.1 seconds.
        Panel.BehaviourInvoke(
            () =>
            {
                BattleUI.Instance.TapShiming();
                BattleUI.Instance.addCommont();
            },
            AfterAgreeing
        );
        CloseUI();
    }

    private void Disagree()
    {
        CloseUI();
        App.Quit();
    }
}
