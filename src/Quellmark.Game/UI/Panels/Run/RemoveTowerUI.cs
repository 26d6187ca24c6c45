namespace Quellmark.Game.UI;

/// <summary>Shows the refund for a tower, and removes the tower if the player agrees.</summary>
public sealed class RemoveTowerUI : UILogic<RemoveTowerUI>
{
    private Tower? tower;
    private int backgold;

    public void Open(Tower t)
    {
        tower = t;
        PanelManager.Instance.CreatePanel(EUILogicType.RemoveTowerUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("ButtonConfim/Button", BtnConfimClick);
        OnClick("ButtonCancle/Button", BtnCancleClick);
        if (tower is null)
            return;

        backgold = TowerPrices.Refund(tower.towerConfig, tower.Level);
        SetText("ButtonCancle/Button/jnum", $"{backgold}");
        BattleUI.Instance.CopyTowerModel(tower.ID, Root.At("picture"));
    }

    private void BtnConfimClick() => CloseUI();

    private void BtnCancleClick()
    {
        CloseUI();

        // The battle removes the tower whose box is open, and that box may have closed while this panel loaded.
        if (tower is null || tower != Battlelogic.Instance.TowerInBox)
            return;
        GameData.Instance.AddGold(backgold);
        Battlelogic.Instance.RemoveTowerBack();
    }
}
