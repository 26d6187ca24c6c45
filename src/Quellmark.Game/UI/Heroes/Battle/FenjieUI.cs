namespace Quellmark.Game.UI;

/// <summary>The dismantle panel (fenjie). Only its cancel button does anything: it closes the panel.</summary>
public sealed class FenjieUI : UILogic<FenjieUI>
{
    private const int Slots = 3;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.FenjieUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("ButtonCancle/Button"), Close);
        for (var i = 1; i <= Slots; i++)
            uibase.AddClick(Root.At($"Grid/{i}"), ItemClick);
        uibase.AddClick(Root.At("ButtonConfim/Button"), OK);
    }

    public void Close(Node? go) => CloseUI();

    public void ItemClick(Node? go) { }

    public void OK(Node? go) { }

    public void UpdateNum() { }

    public void Ok2() { }

    // Nothing reads or writes these.
    public bool bhavezi { get; set; }

    public int GeNum { get; set; }
}
