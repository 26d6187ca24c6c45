namespace Quellmark.Game.UI;

/// <summary>
/// A developer's overlay, which a button folds out. Its panel has no logic registered, so a panel that opens for it
/// stays as its layout made it.
/// </summary>
public sealed class GMUI : UILogic<GMUI>
{
    public void Open() => PanelManager.Instance.CreateTipPanel(EUILogicType.GMUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        SetShown("UI", false);
        OnClick("BtnOpenGM", () => SetShown("UI", true));
        OnClick("UI/closebtn", () => SetShown("UI", false));
        OnClick("UI/item/Button", () => { });
    }
}
