/*
 * Lists how far each tower has been upgraded, and sets the battle going again when closed. Awake
 * copies the sample cell once for each tower id except the wall's, then arranges the grid and
 * hides the sample. Close moves the battle to its play state before the panel goes.
 */
namespace Quellmark.Game.UI;

/// <summary>An overview of the towers' permanent upgrades, each shown by its model and count.</summary>
public sealed class ResetGameUI : UILogic<ResetGameUI>
{
    private const int Wall = 1;

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.ResetGameUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("ButtonConfim/Button"), Close);
        uibase.AddClick(Root.At("ButtonCancle/Button"), Ok);

        var template = Root.At("item");
        template.Active = true;
        foreach (var id in GameData.Instance.towerIDList.Where(id => id != Wall))
        {
            var cell = template.Spawn(Root.At("Grid"));
            var steps = GameData.Instance.GetUpValue(id);
            cell.At("mask").Active = steps == 0;
            // A tower without upgrades keeps its mask and gets neither a model nor a count.
            if (steps == 0)
                continue;
            BattleUI.Instance.CopyTowerModel(id, cell);
            cell.Need<Label>("up").Text = $"+{steps}";
        }
        Root.Need<Grid>("Grid").Arrange();
        template.Active = false;
    }

    public void Close(Node? go)
    {
        Battlelogic.Instance.ChangeState(EBattleState.EBattleState_Play);
        CloseUI();
    }

    public void Ok(Node? go) { }
}
