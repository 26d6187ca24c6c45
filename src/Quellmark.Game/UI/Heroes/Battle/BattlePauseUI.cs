/*
 * Stops the game clock while the player looks through the skills picked so far. Awake sets the
 * time scale to 0 and builds a row for each entry of HeroBattle.BattleSkillList, named by its
 * index in that list. A tap hands the row to skillclick, which turns the name back into an index
 * to find the text. Close restores the time scale and then closes the panel.
 */
namespace Quellmark.Game.UI;

/// <summary>Stops the game and lists the battle skills picked so far, with the text of the one tapped.</summary>
public sealed class BattlePauseUI : UILogic<BattlePauseUI>
{
    private const string List = "info/ScrollView/Grid";

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.BattlePauseUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("info/jixu"), Close);
        uibase.AddClick(Root.At("info/jieshu"), End);
        Clock.Scale = 0;

        var template = Root.At("info/item");
        var picked = HeroBattle.BattleSkillList();
        for (var i = 0; i < picked.Count; i++)
        {
            var row = template.Spawn(Root.At(List), $"{i}");
            row.Need<Label>("name").Text = picked[i].Config.Name ?? "";
            row.Need<Label>("lv").Text = $"Lv {picked[i].Level}";
            uibase.AddClick(row, skillclick);
        }
        // Hidden only after the last row is copied from it, so the sample itself does not show in
        // the list.
        template.Active = false;
        Root.Need<Grid>(List).Arrange();
        SetText("info/desc", "");
    }

    public void skillclick(Node row)
    {
        var picked = HeroBattle.BattleSkillList();
        // The list is fetched anew here, so a row whose index is past its end is ignored.
        if (int.TryParse(row.Name, out var index) && index < picked.Count)
            SetText("info/desc", UITools.GetBattleSkillDesc(picked[index].Config, picked[index].Level));
    }

    /// <summary>Asks whether to end the battle; neither answer does anything.</summary>
    public void End(Node? go) =>
        MessageBoxUI.Instance.OpenMassageConfim(Language.GetLanguage(Language.jieshu), _ => { });

    public void Close(Node? go)
    {
        HeroBattle.SetTimeScale();
        CloseUI();
    }
}
