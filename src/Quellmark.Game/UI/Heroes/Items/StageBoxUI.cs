namespace Quellmark.Game.UI;

/// <summary>The reward box of a stage, taken freely or after a video. No stage has rewards, so it grants nothing.</summary>
public sealed class StageBoxUI : HeroPanel<StageBoxUI>
{
    private const string Cells = "info/Grid";

    public int stageid { get; private set; }

    public void Open(int id)
    {
        stageid = id;
        PanelManager.Instance.CreatePanel(EUILogicType.StageBoxUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        uibase.AddClick(Root.At("info/closeButton"), Close);
        stageconfig = DataManager.Instance.GetStageConfig(stageid);
        SetShown("info/item", false);
        Root.Need<Grid>(Cells).Arrange();
        OnClick("info/Button", TakeBox);
        OnClick("info/adButton", () => AdManager.instance?.ShowAd(WhileOpen(TakeBox)));
    }

    /// <summary>The rewards of the stage, which grants none: the list is empty.</summary>
    public List<RewardData> GetBox(int scale) => [];

    public void Close(Node? go)
    {
        SetShown("bg", false);
        ShrinkAndClose(ShrinkSeconds);
    }

    public void InitItem(Node template, int id, int num)
    {
        var cell = template.Spawn(Root.At(Cells), $"{id}");
        UITools.SetItem(
            DataManager.Instance.GetItemConfig(id),
            cell.At("Label"),
            cell.At("icon"),
            cell.At("quality"),
            cell
        );
        cell.Need<Label>("num").Text = $"x{num}";
    }

    private void TakeBox()
    {
        GetBox(1);
        Close(null);
    }

    // Looked up and never used.
    public StageConfig? stageconfig { get; private set; }
}
