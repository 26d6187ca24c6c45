/*
 * Shows the card and box of a tapped tower and carries out what the player chooses there. A tap
 * leads to UpdateTower, which stores selectTower, enters EBattleState_UPTower and fills the box;
 * in that state Update steps no tower, monster or hero. The upgrade, remove and close clicks go
 * through TowerInBox and so do nothing in another state. Removal takes two steps: the click opens
 * the dialog, and RemoveTowerBack later takes the tower away and resumes play.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// The box around a tapped tower, in which it is upgraded or removed.
public sealed partial class Battlelogic
{
    private const int FirstWidePrice = 100;

    public Tower? selectTower;

    /// <summary>The tower whose box is open; none while a dialog has taken the battle into another state.</summary>
    public Tower? TowerInBox => battleState == EBattleState_UPTower ? selectTower : null;

    /// <summary>The removal dialog has paid the refund.</summary>
    public void RemoveTowerBack()
    {
        // Works on selectTower itself, since TowerInBox is null while the dialog holds the battle
        // in another state.
        HideUpgradeBox();
        if (selectTower is not null)
            RemoveTower(selectTower);
        ChangeState(EBattleState_Play);
    }

    private static string LevelText(Tower tower) => "Lv." + tower.Level;

    /// <summary>
    /// Empty for zero or less, so an UpLevel of 3 makes the next-level text end in +1+3, and an
    /// UpLevel of 0 in just +1.
    /// </summary>
    private static string BonusText(int bonus) => bonus > 0 ? "+" + bonus : "";

    private void UpdateTower(Tower tower)
    {
        selectTower = tower;
        ChangeState(EBattleState_UPTower);
        showSelectTowerUI(tower);
    }

    private void showSelectTowerUI(Tower tower)
    {
        var isWall = tower.ID == TowerId.Wall;
        var attack =
            $"{Language.shanghai}:[FFB600]{tower.GetAttack()}[-]         {Language.xiayiji}:[FFB600]+1{BonusText(tower.UpLevel)}";
        ShowTowerCard(tower.towerConfig, isWall ? "" : attack, LevelText(tower), ModelLift);

        var box = Hud.At("uptower/tower");
        // Without a camera the box keeps its last place; a tower without a model is located by the
        // foot of its tile.
        if (GameCamera.Instance is { } camera)
            box.Position = ScreenPos_to_UIPos(
                camera.camera.ToScreen(tower.ModelTrans?.WorldPosition ?? tower.Tile.Foot)
            );
        box.Active = true;
        box.At("l").Active = !isWall;

        var price = TowerPrices.Upgrade(tower.towerConfig, tower.Level);
        var label = box.Need<Label>("l/jnum");
        label.Text = price.ToString();
        label.Color = GameData.Instance.GetGold() < price ? Color.Red : Color.White;
        // A price of 99 puts the label at x -10, one of 100 at -22, which makes room for the third
        // digit.
        label.Node.Position = new Vector3(price < FirstWidePrice ? -10 : -22, -29, 0);
    }

    /// <summary>Fills and shows the card about a tower at the top of the screen.</summary>
    private void ShowTowerCard(TowerConfig config, string attack, string level, Vector3 modelPosition)
    {
        Hud.At("uptower").Active = true;
        var card = Hud.At("uptower/top");
        card.Need<Label>("name").Text = config.Name ?? "";
        card.Need<Label>("desc").Text = config.Desc ?? "";
        card.Need<Label>("att").Text = attack;
        card.Need<Label>("level").Text = level;
        GlobalFunction.ClearChild(card.At("item/model"));
        BattleUI.Instance.CopyTowerModel(config.Id, card.At("item/model"))?.Position = modelPosition;
    }

    private void ClickUpdateTower()
    {
        if (TowerInBox is not { } tower)
            return;

        var price = TowerPrices.Upgrade(tower.towerConfig, tower.Level);
        if (GameData.Instance.GetGold() < price)
        {
            ShowGoldless();
            return;
        }

        // This price belongs to the level before the increment; the redraw below works out the one
        // for the level after.
        GameData.Instance.UseGold(price);
        tower.Level++;
        AudioTools.PlaySound("towerup_soundpkg", 0.7f, 1);
        showSelectTowerUI(tower);
        var effect = Hud.At("uptower/tower/effect");
        // Switched off first, because an effect still on from the last upgrade would not be
        // activated anew.
        effect.Active = false;
        effect.Active = true;
    }

    private void ClickremoveTower()
    {
        if (TowerInBox is { } tower)
            RemoveTowerUI.Instance.Open(tower);
    }

    private void CloseTowerUpClick()
    {
        if (TowerInBox is null)
            return;
        HideUpgradeBox();
        ChangeState(EBattleState_Play);
    }

    private void HideUpgradeBox()
    {
        Hud.At("uptower").Active = false;
        Hud.At("uptower/tower/effect").Active = false;
    }
}
